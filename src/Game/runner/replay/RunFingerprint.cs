using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>An FNV-1a hash of what a run did, frame by frame: the hero's position, the score, the state and the live contacts.</summary>
public sealed class RunFingerprint
{
    private const ulong Prime = 1099511628211UL;
    private const ulong Offset = 1469598103934665603UL;

    public ulong Value { get; private set; } = Offset;

    public void Reset() => Value = Offset;

    public void Add(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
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
