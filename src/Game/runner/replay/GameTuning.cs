using System.Globalization;
using System.Reflection;
using System.Text;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// The build and the tuning a run was played with. A record made with other hero speeds, another street or
/// other power-up times would play a different run, so a replay refuses it rather than show a false one.
/// </summary>
public static class GameTuning
{
    /// <summary>The game's version as the record carries it.</summary>
    public static string Version { get; } = typeof(Modules).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>An FNV-1a hash of every tuning value a run depends on, the same on every machine.</summary>
    public static ulong Hash { get; } = Compute();

    private static ulong Compute()
    {
        var text = new StringBuilder();
        AppendConstants(text, typeof(HeroTuning));
        AppendConstants(text, typeof(CityTrack));
        foreach (var scenes in CityTrack.SceneCodes)
        {
            text.Append(string.Join(',', scenes)).Append(';');
        }

        Append(text, Modules.maxSpeedGame, Modules.maxSpeedAni, Modules.timeAddPerLevel, Modules.speedSlowCollider,
            Modules.speedAddUseRocket, Modules.rangeReborn, Modules.rangeRunObj, Modules.rangeShowCoin,
            Modules.rangeTakeOff, Modules.rangeHireBack, Modules.timeFarEnemy, Modules.maxLevelItem);
        foreach (var pair in new[] { Modules.timeUseSkis, Modules.timeUsePower, Modules.timeUseMagnet, Modules.timeUseRocket, Modules.timeUseXPoint, Modules.timeUseCable })
        {
            Append(text, pair.x, pair.y);
        }

        var hash = 1469598103934665603UL;
        foreach (var b in Encoding.UTF8.GetBytes(text.ToString()))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        return hash;
    }

    private static void AppendConstants(StringBuilder text, Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            if (field.IsLiteral)
            {
                text.Append(field.Name).Append('=').Append(Convert.ToString(field.GetRawConstantValue(), CultureInfo.InvariantCulture)).Append(';');
            }
        }
    }

    private static void Append(StringBuilder text, params float[] values)
    {
        foreach (var value in values)
        {
            text.Append(value.ToString("R", CultureInfo.InvariantCulture)).Append(';');
        }
    }
}
