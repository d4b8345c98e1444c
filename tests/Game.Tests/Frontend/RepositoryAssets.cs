namespace Zelvorine.Game.Tests.Frontend;

/// <summary>Finds the repository's assets folder by walking up from the test assembly to the solution file.</summary>
internal static class RepositoryAssets
{
    private const string SolutionFile = "Zelvorine.slnx";

    /// <summary>The repository's "assets" folder; fails with a clear message when it cannot be found.</summary>
    public static string Folder()
    {
        var root = FindRoot();
        var assets = Path.Combine(root, "assets");
        Assert.True(Directory.Exists(assets), $"The assets folder is missing: expected {assets}.");
        return assets;
    }

    /// <summary>The shipped fonts folder, "assets/fonts".</summary>
    public static string FontsFolder()
    {
        var fonts = Path.Combine(Folder(), "fonts");
        Assert.True(Directory.Exists(fonts), $"The shipped fonts are missing: expected the folder {fonts}.");
        return fonts;
    }

    /// <summary>A file below "assets", given with '/' separators as the engine names them ("fonts/NotoSans-Bold.subset.ttf").</summary>
    public static string File(string relativePath) =>
        Path.Combine(Folder(), relativePath.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>The folder that holds the solution file.</summary>
    public static string Root() => FindRoot();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (System.IO.File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return dir.FullName;
            }
        }

        Assert.Fail($"No {SolutionFile} above {AppContext.BaseDirectory}: the tests must run inside the repository.");
        return string.Empty;
    }
}
