using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Engine.Storage;

/// <summary>
/// Painted pictures kept as files in a folder: one file per key (named by the key's SHA-256, so any key
/// makes a safe file name), holding the raw RGBA bytes followed by their 64-bit FNV-1a hash. A file whose
/// length or hash does not match is damaged: it is logged, deleted and reported missing, so the picture is
/// painted and written afresh. Files are written through a temporary file and moved into place, so a
/// crash mid-write leaves the old file or none, never half a picture.
/// </summary>
public sealed class FilePictureStore : IPictureStore
{
    private const int HashBytes = 8;
    private readonly string folder;
    private readonly ILog log;

    public FilePictureStore(string folder, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(log);
        this.folder = folder;
        this.log = log;
    }

    public bool TryLoad(string key, Span<byte> pixels)
    {
        var path = PathOf(key);
        byte[] data;
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }

            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The kept picture {path} could not be read ({e.Message}); it is painted again.");
            return false;
        }

        if (data.Length != pixels.Length + HashBytes || BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(pixels.Length)) != Hash(data.AsSpan(0, pixels.Length)))
        {
            log.Warn($"The kept picture {path} is damaged; it is painted again.");
            TryDelete(path);
            return false;
        }

        data.AsSpan(0, pixels.Length).CopyTo(pixels);
        return true;
    }

    public void Save(string key, ReadOnlySpan<byte> pixels)
    {
        var path = PathOf(key);
        var temporary = path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            var data = new byte[pixels.Length + HashBytes];
            pixels.CopyTo(data);
            BinaryPrimitives.WriteUInt64LittleEndian(data.AsSpan(pixels.Length), Hash(pixels));
            File.WriteAllBytes(temporary, data);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the next start's speed is lost: it paints the picture again.
            log.Warn($"The painted picture could not be kept in {folder} ({e.Message}).");
            TryDelete(temporary);
        }
    }

    private string PathOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
        return Path.Combine(folder, name + ".rgba");
    }

    private static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        var hash = 1469598103934665603UL;
        foreach (var b in bytes)
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        return hash;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be deleted is written over by the next save.
        }
    }
}
