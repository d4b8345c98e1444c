/*
 * Scans the game's C# sources as text and fails when a file outside the showcase folder contains a
 * capitalised word that equals a showcase type's name or Showcase itself. The type names come from
 * reflection over the namespace of ShowcaseCatalog, so a new type there is covered without a
 * change here.
 */
using System.Text.RegularExpressions;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Tests.Frontend;

namespace Zelvorine.Game.Tests.Architecture;

/// <summary>
/// The showcase scenes (a plain street, the chase, each power-up, the galleries) are opened from the desktop
/// program only: nothing of the game a player runs names one of them.
/// </summary>
public sealed partial class ShowcaseApartTests
{
    private const string ShowcaseFolder = "content/Showcase/";

    [Fact]
    public void NoFileOfTheGameOutsideTheShowcaseNamesAShowcaseType()
    {
        // Names with < cannot be written in source, so they are left out; cutting at the backtick
        // turns a generic name such as Foo`1 into the Foo that source would show.
        var showcase = typeof(ShowcaseCatalog).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(ShowcaseCatalog).Namespace && !t.Name.Contains('<', StringComparison.Ordinal))
            .Select(t => t.Name.Split('`')[0])
            .ToHashSet();
        var gameFolder = Path.Combine(RepositoryAssets.Root(), "src", "Game");

        var offenders = new List<string>();
        foreach (var file in Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes let the folder prefix match on Windows too.
            var relative = Path.GetRelativePath(gameFolder, file).Replace('\\', '/');
            if (relative.StartsWith(ShowcaseFolder, StringComparison.Ordinal) || relative.Split('/')[0] is "obj" or "bin")
            {
                continue;
            }

            var code = Comments().Replace(File.ReadAllText(file), string.Empty);
            offenders.AddRange(Words().Matches(code).Select(m => m.Value).Where(word => showcase.Contains(word) || word == "Showcase").Distinct().Select(word => $"{relative}: {word}"));
        }

        // Without type names the scan could pass while checking almost nothing.
        Assert.NotEmpty(showcase);
        Assert.Empty(offenders);
    }

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comments();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Words();
}
