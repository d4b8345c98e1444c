using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Police;

/// <summary>The police car's light bar: red and blue flash in turn, twice on each side, in real time.</summary>
public sealed class PoliceLightBar : Component
{
    public MeshRenderer? red;
    public MeshRenderer? blue;
    public float cycleSeconds = 0.8f;

    private static readonly Color RedOn = new(1f, 0.12f, 0.1f);
    private static readonly Color BlueOn = new(0.15f, 0.35f, 1f);
    private static readonly Color Off = new(0.05f, 0.02f, 0.02f);

    private float clock;

    protected override void Update()
    {
        clock = (clock + Time.UnscaledDeltaTime) % cycleSeconds;
        var phase = clock / cycleSeconds;
        // Two short flashes in each half of the cycle: red first, then blue.
        var flash = (phase * 8f % 2f) < 1f;
        var redSide = phase < 0.5f;
        SetGlow(red, flash && redSide ? RedOn : Off);
        SetGlow(blue, flash && !redSide ? BlueOn : Off);
    }

    private static void SetGlow(MeshRenderer? lamp, Color glow)
    {
        if (lamp?.Material != null)
        {
            lamp.Material.Emission = glow;
        }
    }
}
