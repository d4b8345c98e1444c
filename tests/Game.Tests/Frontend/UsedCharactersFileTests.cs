using System.Text;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>
/// assets/fonts/used-characters.txt holds every character the texts draw (markup removed, Arabic also
/// in its shaped forms, plus the characters code adds around the texts), sorted, as one UTF-8 line.
/// The font subsets are cut to it, so it must follow every change of the texts.
/// </summary>
public sealed class UsedCharactersFileTests
{
    private const string FileName = "used-characters.txt";
    private const string UpdateVariable = "ZELVORINE_UPDATE_CHARSET";

    [Fact]
    public void TheUsedCharactersFileListsExactlyTheCharactersOfTheTexts()
    {
        var path = Path.Combine(RepositoryAssets.FontsFolder(), FileName);
        var expected = Expected();

        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
        {
            WriteAtomically(path, expected + "\n");
        }

        var actual = File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8).TrimEnd('\n') : null;
        Assert.True(
            actual == expected,
            $"assets/fonts/{FileName} is {(actual is null ? "missing" : "out of date")}. Regenerate it with "
            + $"`{UpdateVariable}=1 dotnet test tests/Game.Tests --filter FullyQualifiedName~UsedCharactersFileTests`, "
            + "then rebuild the font subsets with assets/fonts/make-subsets.sh."
            + (actual is null ? string.Empty : $"\nMissing: {Difference(expected, actual)}\nNo longer used: {Difference(actual, expected)}"));
    }

    private static string Expected()
    {
        var used = LocalizedTexts.All().SelectMany(text => DrawnCharacters.Of(text.Text))
            .Concat(DrawnCharacters.CodePoints(DrawnCharacters.AddedByCode))
            .Distinct()
            .Order();
        var sb = new StringBuilder();
        foreach (var c in used)
        {
            sb.Append(new Rune(c).ToString());
        }

        return sb.ToString();
    }

    private static string Difference(string from, string without)
    {
        var removed = DrawnCharacters.CodePoints(without).ToHashSet();
        return string.Concat(DrawnCharacters.CodePoints(from).Where(c => !removed.Contains(c)).Select(c => new Rune(c).ToString()));
    }

    private static void WriteAtomically(string path, string content)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, content, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        File.Move(temporary, path, overwrite: true);
    }
}
