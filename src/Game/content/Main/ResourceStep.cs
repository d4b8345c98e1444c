using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Content.Main;

/// <summary>The main scene's shared resources: the languages' flags and fonts, every sound with the players for effects, and the in-run buttons' and the rival marker's pictures.</summary>
public static class ResourceStep
{
    public static void Run(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        AllLanguages.RegisterResources();
        GameSounds.Shared.Register(world);
        ItemIcons.Register();
    }
}
