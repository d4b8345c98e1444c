namespace Zelvorine.Desktop;

/// <summary>What the program's exit code tells a script.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>A bad command line, an unknown scene, a screenshot that could not be written, or a fault.</summary>
    public const int Failure = 1;

    /// <summary>There is no display to open a window on.</summary>
    public const int NoDisplay = 2;
}
