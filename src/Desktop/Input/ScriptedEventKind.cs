namespace Zelvorine.Desktop.Input;

/// <summary>What a line of the command-line script does.</summary>
internal enum ScriptedEventKind
{
    /// <summary>A key goes down, as if pressed on the keyboard.</summary>
    Press,

    /// <summary>A finger touches a window pixel and lifts again, as a mouse click would.</summary>
    Tap,
}
