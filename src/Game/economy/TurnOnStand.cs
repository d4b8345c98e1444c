using Zelvorine.Engine;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>Turns its object about its upright axis, like a model on a turntable, in real time.</summary>
public sealed class TurnOnStand : Component
{
    /// <summary>Degrees a second.</summary>
    public float speedTurn = 30f;

    protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0f, speedTurn * Time.UnscaledDeltaTime, 0f));
}
