/*
 * Runs the jetpack scene frame by frame and writes out where nearby tunnel roofs, the hero and the
 * rocket state stand; it asserts nothing, so it fails only on an exception.
 */
using Zelvorine.Game.Content;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Xunit.Abstractions;

namespace Zelvorine.Game.Tests.Scratch;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void WhenTunnel()
    {
        var game = new GameWorld(540, 960);
        PowerUpScenes.Register(game.World);
        game.Load(PowerUpScenes.JetpackName);
        for (var f = 1; f < 2400; f++)
        {
            game.Frames(1);
            var terrain = Modules.FindMainTerrain();
            // Terrain is looked up afresh each frame and may be missing; otherwise only frames 10,
            // 20, 30 and so on are reported.
            if (terrain == null || f % 10 != 0) continue;
            foreach (var s in terrain.listShowTerrain)
            {
                var roof = s.Transform.Find("Scenery")?.Find("TunnelRoof");
                if (roof != null && roof.Position.Z < 60 && roof.Position.Z > -30) output.WriteLine($"f={f} roofz={roof.Position.Z} hero={Modules.mainCharacter!.Transform.Position} rocket={Modules.useRocket}");
            }
        }
    }
}
