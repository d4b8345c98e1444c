namespace Zelvorine.Desktop.Tests.Support;

/// <summary>How a run of the desktop program ended and what it wrote.</summary>
internal sealed record ProgramOutcome(int ExitCode, string Output, string Errors);
