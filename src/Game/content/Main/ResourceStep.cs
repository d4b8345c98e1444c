using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The main scene's shared resources: the languages' flags and fonts, every sound with the players for
/// effects, and the in-run buttons' and the rival marker's pictures; then 60 frames a second are asked
/// for, without waiting for the display's refresh.
/// </summary>
public static class ResourceStep
{
    public static void Run(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        AllLanguages.RegisterResources();
        GameSounds.Shared.Register(world);
        ItemIcons.Register();
        world.Time.TargetFrameRate = 60;
        world.Time.WaitForVerticalSync = false;
    }
}
