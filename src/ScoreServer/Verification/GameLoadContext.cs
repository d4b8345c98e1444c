using System.Reflection;
using System.Runtime.Loader;

namespace Zelvorine.ScoreServer.Verification;

/// <summary>
/// A copy of the game and its engine loaded apart from any other: the game keeps its state in one static
/// registry, so the server's re-plays must not share it with a game that runs in the same process (the desktop
/// program starts this server inside itself). Everything else (the runtime, libraries) is shared.
/// </summary>
internal sealed class GameLoadContext(string folder) : AssemblyLoadContext("run-replays", isCollectible: false)
{
    public const string GameAssembly = "Zelvorine.Game";
    public const string EngineAssembly = "Zelvorine.Engine";

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is GameAssembly or EngineAssembly
            ? LoadFromAssemblyPath(Path.Combine(folder, assemblyName.Name + ".dll"))
            : null;
}
