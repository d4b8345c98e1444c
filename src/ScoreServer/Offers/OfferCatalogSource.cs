/*
 * Serves the offers from memory and checks on each Current call whether the file's write time and
 * length still match those last seen. The constructor parses the embedded default, so there is a
 * catalog to return before the file has been read. EnsureFileExists only writes the file; the next
 * Current sees its stamp and loads it. One lock covers the stamp check, the reload and the
 * catalog, so callers wait while a reload runs.
 */
using System.Text.Json;

namespace Zelvorine.ScoreServer.Offers;

/// <summary>
/// Keeps the offers file's catalog, reading it again whenever the operator changes the file. A file that cannot be
/// read keeps the last good catalog (the shipped default when there was none), with an error in the log.
/// </summary>
internal sealed class OfferCatalogSource
{
    private const string DefaultResource = "Zelvorine.ScoreServer.offers.default.json";

    private readonly string path;
    private readonly ILogger logger;
    private readonly Lock gate = new();
    private OfferCatalog catalog;
    private (DateTime WrittenAt, long Length)? loadedStamp;

    public OfferCatalogSource(string path, ILogger logger)
    {
        this.path = path;
        this.logger = logger;
        catalog = OfferFileReader.Parse(ReadDefault(), "(shipped default)", logger);
    }

    /// <summary>The shipped default offers, as the operator's file starts out.</summary>
    public static string ReadDefault()
    {
        using var stream = typeof(OfferCatalogSource).Assembly.GetManifestResourceStream(DefaultResource)
            ?? throw new InvalidOperationException("The shipped offers are missing from the assembly.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Writes the shipped default as the operator's file when there is none yet.</summary>
    public void EnsureFileExists()
    {
        if (File.Exists(path))
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Written in full under a unique name beside the target and then moved, so a reader of
            // the path does not meet half-written JSON.
            var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
            File.WriteAllText(temporary, ReadDefault());
            try
            {
                // Without overwrite, the move fails if the file has appeared since the check
                // above; that file stays and the temporary one is deleted.
                File.Move(temporary, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.LogError(exception, "Could not write the default offers file {Path}; serving the shipped offers.", path);
        }
    }

    public OfferCatalog Current()
    {
        lock (gate)
        {
            var stamp = Stamp();
            // A null stamp means the file is absent or cannot be examined, and the catalog in
            // memory stays in use.
            if (stamp is not null && stamp != loadedStamp)
            {
                Reload(stamp.Value);
            }

            return catalog;
        }
    }

    private void Reload((DateTime WrittenAt, long Length) stamp)
    {
        // Set before the read, so a file that fails is tried and logged once per stamp, not on
        // every request.
        loadedStamp = stamp;
        try
        {
            // Assigned only after Parse returns, so an exception leaves the earlier catalog whole.
            catalog = OfferFileReader.Parse(File.ReadAllText(path), path, logger);
            logger.LogInformation("Offers file {Path} read: {Missions} missions, {Challenges} challenges.",
                path, catalog.Missions.Count, catalog.Challenges.Count);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            logger.LogError("Offers file {Path} could not be read ({Reason}); the previous offers stay.", path, exception.Message);
        }
    }

    private (DateTime WrittenAt, long Length)? Stamp()
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
