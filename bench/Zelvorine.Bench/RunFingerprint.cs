using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>An FNV-1a hash of what a run did, frame by frame: the hero's position, the score, the state and the live contacts.</summary>
public sealed class RunFingerprint
{
    private const ulong Prime = 1099511628211UL;

    public ulong Value { get; private set; } = 1469598103934665603UL;

    public void Add(World world)
    {
        if (Modules.mainCharacter is { IsDestroyed: false, ActiveSelf: true } hero)
        {
            var p = hero.Transform.Position;
            Mix(p.X);
            Mix(p.Y);
            Mix(p.Z);
        }

        Mix(Modules.scorePlayer);
        Mix((float)Modules.statusGame);
        Mix(world.Physics.ActiveContactCount);
    }

    private void Mix(float value)
    {
        Value ^= (uint)BitConverter.SingleToInt32Bits(value);
        Value *= Prime;
    }
}
