using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// A hero who drops into a gap falls out of the world, which ends the run without the revive offer. The
/// camera holds above the street meanwhile; this shade darkens the screen as the hero sinks, so the fall
/// ends in the dark and never in the empty sky below the world.
/// </summary>
public sealed class FallFade : Component
{
    /// <summary>The hero's height where the shade begins, and where it is black.</summary>
    public float fadeFrom = -2.5f;
    public float fadeTo = -16f;

    public Picture? picture;

    private static readonly Color Shade = new(0.02f, 0.03f, 0.06f, 1f);

    /// <summary>How dark the screen is now, 0 to 1.</summary>
    public float Amount { get; private set; }

    /// <summary>The shade over the whole of <paramref name="canvas"/>, under everything laid after it.</summary>
    public static FallFade Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        var rect = MessageWidgets.Stretch(world, "FallFade", canvas);
        var picture = rect.GameObject.AddComponent<Picture>();
        picture.Color = Shade with { A = 0f };
        picture.RaycastTarget = false;
        picture.Enabled = false;
        var fade = rect.GameObject.AddComponent<FallFade>();
        fade.picture = picture;
        return fade;
    }

    /// <summary>How dark the screen is for a hero at <paramref name="heroY"/> in play.</summary>
    public float AmountAt(float heroY) => Math.Clamp((fadeFrom - heroY) / (fadeFrom - fadeTo), 0f, 1f);

    protected override void LateUpdate()
    {
        var hero = Modules.mainCharacter;
        var falling = hero is { IsDestroyed: false } && Modules.statusGame == StatusGame.play && !Modules.useBonus;
        Show(falling ? AmountAt(hero!.Transform.Position.Y) : 0f);
    }

    /// <summary>The run ended on a page shown in the main page's place: the street comes back undarkened.</summary>
    protected override void OnDisable() => Show(0f);

    private void Show(float amount)
    {
        Amount = amount;
        if (picture == null)
        {
            return;
        }

        picture.Enabled = Amount > 0f;
        picture.Color = Shade with { A = Amount };
    }
}
