using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>The sound players that play the game's effects, kept on one object that lives across scene loads.</summary>
internal static class SoundPlayerPool
{
    public const string ObjectName = "SoundPlayers";

    /// <summary>
    /// Makes the pool in <paramref name="world"/> and hands it to the registry, unless the registry already
    /// holds a live pool of this world (a scene that registers the sounds again reuses it).
    /// </summary>
    public static void Ensure(World world, int count)
    {
        if (HasLivePool(world))
        {
            return;
        }

        var holder = world.CreateObject(ObjectName);
        world.DontDestroyOnLoad(holder);
        var players = new List<AudioSource>(count);
        for (var i = 0; i < count; i++)
        {
            players.Add(holder.AddComponent<AudioSource>());
        }

        Modules.audioSource = players;
    }

    private static bool HasLivePool(World world)
    {
        foreach (var player in Modules.audioSource)
        {
            if (player != null && !player.IsDestroyed && player.World == world)
            {
                return true;
            }
        }

        return false;
    }
}
