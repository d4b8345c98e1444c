using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Platform;

/// <summary>
/// What the engine learns from this game before any of the game's code runs: its layer names, the triggers
/// that open and close its dialogs, and the font a label falls back on. Every host of the game (the
/// desktop program, the tests, the benchmarks) gets them alike because the assembly itself registers them.
/// </summary>
public static class GameRegistration
{
    public const string DataFolderName = "Zelvorine";
    public const string DataFolderVariable = "ZELVORINE_DATA_DIR";

    /// <summary>The player's folder: saves, the local score server's data.</summary>
    public static string DataFolder() => UserDataFolder.Resolve(DataFolderName, DataFolderVariable);

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255:The 'ModuleInitializer' attribute should not be used in libraries", Justification = "The engine must know the game's names before the first scene is built, whichever program hosts the game.")]
    internal static void RegisterWithEngine()
    {
        GameLayers.Register();
        UIAnimator.OpenTrigger = DialogAnimations.OpenTrigger;
        UIAnimator.CloseTrigger = DialogAnimations.CloseTrigger;
        Label.DefaultFont = LanguageFonts.LatinB;
    }
}
