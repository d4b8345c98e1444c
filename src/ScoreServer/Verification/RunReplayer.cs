using System.Globalization;
using System.Reflection;

namespace Zelvorine.ScoreServer.Verification;

/// <summary>
/// Asks the game, loaded in a context of its own, to play a run record again headless and say what it scored.
/// Only text and numbers cross into that context. Used from the one re-play thread only.
/// </summary>
internal sealed class RunReplayer
{
    private const string EntryType = "Zelvorine.Game.Runner.Replay.ReplayVerification";
    private const string EntryMethod = "Verify";

    private readonly Func<string, double, string> verify;

    public RunReplayer(string folder)
    {
        var context = new GameLoadContext(folder);
        var game = context.LoadFromAssemblyName(new AssemblyName(GameLoadContext.GameAssembly));
        var method = game.GetType(EntryType, throwOnError: true)!.GetMethod(EntryMethod, BindingFlags.Public | BindingFlags.Static)
            ?? throw new MissingMethodException(EntryType, EntryMethod);
        verify = method.CreateDelegate<Func<string, double, string>>();
    }

    /// <summary>The game's own folder: the score server ships beside the game's assemblies.</summary>
    public static string DefaultFolder => AppContext.BaseDirectory;

    /// <summary>The score the record reaches when played again, or null with the reason it was not believed.</summary>
    public long? Replay(string recordText, double budgetSeconds, out string reason)
    {
        var answer = verify(recordText, budgetSeconds);
        var parts = answer.Split(';', 3);
        if (parts.Length >= 2 && parts[0] == "verified" && long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var score))
        {
            reason = "";
            return score;
        }

        reason = parts.Length >= 2 ? parts[1] : answer;
        return null;
    }
}
