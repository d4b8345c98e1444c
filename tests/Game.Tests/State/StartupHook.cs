using System.Diagnostics.CodeAnalysis;
using Zelvorine.Game.Tests.State;

/// <summary>
/// The way into the save writer that the kill test starts as a child process: the runtime calls
/// <see cref="Initialize"/> before the test assembly's own (empty) entry point when the assembly is named
/// as a startup hook. Without the writer's variable it does nothing.
/// </summary>
[SuppressMessage("Design", "CA1050:Declare types in namespaces", Justification = "The runtime looks for a startup hook in the global namespace only.")]
internal static class StartupHook
{
    public static void Initialize()
    {
        var folder = Environment.GetEnvironmentVariable(SaveWriterProcess.FolderVariable);
        if (folder != null)
        {
            SaveWriterProcess.Run(folder);
            Environment.Exit(0);
        }
    }
}
