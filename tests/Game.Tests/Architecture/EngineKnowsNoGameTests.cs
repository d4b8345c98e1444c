using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Content.Main;

namespace Zelvorine.Game.Tests.Architecture;

/// <summary>The engine is a library of its own: it references nothing of this game and carries none of its names.</summary>
public sealed class EngineKnowsNoGameTests
{
    private static readonly Assembly Engine = typeof(World).Assembly;

    [Fact]
    public void TheEngineReferencesNeitherTheGameNorADrawingLibrary()
    {
        var references = Engine.GetReferencedAssemblies().Select(a => a.Name ?? string.Empty).ToArray();

        Assert.DoesNotContain(references, name => name.StartsWith("Zelvorine.", StringComparison.Ordinal));
        Assert.DoesNotContain(references, name => name.Contains("raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void NoStringOfTheEngineNamesSomethingOfTheGame()
    {
        var strings = EngineStrings();

        var contained = GameWords().Where(word => strings.Any(s => s.Contains(word, StringComparison.Ordinal)));
        var equal = GameNames().Where(strings.Contains);

        Assert.Empty(contained.Concat(equal));
    }

    [Fact]
    public void NoTypeOfTheEngineBearsTheNameOfAGameClassThatHoldsGameFacts()
    {
        string[] gameFactHolders = [nameof(LanguageFonts), nameof(GameLayers), nameof(DialogAnimations), nameof(AllLanguages), nameof(Modules)];

        var engineTypes = Engine.GetTypes().Select(t => t.Name).ToHashSet();

        Assert.DoesNotContain(gameFactHolders, engineTypes.Contains);
    }

    /// <summary>Words of the game that no engine text may contain: its folder and variable, its layers' prefix, its font files.</summary>
    private static string[] GameWords() =>
    [
        GameRegistration.DataFolderName,
        GameRegistration.DataFolderVariable,
        "MCG-",
        .. LanguageFonts.AllFaces.Select(face => face.Path),
    ];

    /// <summary>Short names of the game that no engine text may be: layer names, dialog triggers, language codes, scene names.</summary>
    private static string[] GameNames() =>
    [
        GameLayers.TerrainName,
        GameLayers.BarrierName,
        GameLayers.HeroName,
        GameLayers.NightName,
        DialogAnimations.OpenTrigger,
        DialogAnimations.CloseTrigger,
        MainScene.Name,
        .. AllLanguages.listLangShort,
    ];

    /// <summary>Every literal string compiled into the engine.</summary>
    private static List<string> EngineStrings()
    {
        using var file = File.OpenRead(Engine.Location);
        using var pe = new PEReader(file);
        var reader = pe.GetMetadataReader();
        var strings = new List<string>();
        var handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil)
        {
            strings.Add(reader.GetUserString(handle));
            handle = reader.GetNextHandle(handle);
        }

        return strings;
    }
}
