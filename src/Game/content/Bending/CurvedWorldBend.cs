using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Bending;

/// <summary>
/// The bending controller of the curved world: a bend amount and a bias offset per axis, handed to the
/// renderer's world shader once a frame. Bend amounts are in thousandths of a unit per unit² ahead of the
/// camera, biases in units ahead of the camera before the bend begins. Only the picture bends; physics
/// never sees it. Switched off (or its object deactivated) the world is drawn flat again.
/// </summary>
public sealed class CurvedWorldBend : Component
{
    /// <summary>One bend unit of this controller in the renderer's units.</summary>
    public const float BendUnit = 0.0002f;

    public float xBend;
    public float yBend;
    public float xBias;
    public float yBias;

    /// <summary>The bend the renderer is given for these values.</summary>
    public WorldBend ToWorldBend() => new(xBend * BendUnit, yBend * BendUnit, xBias, yBias);

    protected override void LateUpdate() => Apply(ToWorldBend());

    protected override void OnDisable() => Apply(default);

    private void Apply(WorldBend bend)
    {
        var scene = GameObject.Scene;
        if (scene != null)
        {
            scene.RenderSettings.Bend = bend;
        }
    }
}
