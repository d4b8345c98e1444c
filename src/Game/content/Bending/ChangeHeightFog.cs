using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Bending;

/// <summary>
/// During a balloon flight the fog closes in and the far city backdrop fades as the hero climbs, so the
/// switch to a new scene at the top happens out of sight. Enabled by the balloon ride, reset and disabled
/// at its landing and at every game reset.
/// </summary>
public sealed class ChangeHeightFog : Component
{
    public float maxHeight = 50f;
    public FloatPair fogOrigin = new(70f, 130f);
    public FloatPair fogMinValue = new(0f, 30f);
    public Material? matBGFakeCity;
    public Color colorOrigin = Color.White;

    protected override void FixedUpdate()
    {
        var hero = Modules.mainCharacter;
        if (hero == null || hero.IsDestroyed || Modules.statusGame != StatusGame.flyScene || !(maxHeight > 0f))
        {
            return;
        }

        var rest = 1f - (hero.Transform.Position.Y / maxHeight);
        var settings = RenderSettingsOrNull();
        if (settings != null)
        {
            settings.FogStart = MathF.Max(fogOrigin.x * rest, fogMinValue.x);
            settings.FogEnd = MathF.Max(fogOrigin.y * rest, fogMinValue.y);
        }

        if (matBGFakeCity != null)
        {
            matBGFakeCity.Color = new Color(colorOrigin.R, colorOrigin.G, colorOrigin.B, MathF.Max(rest, 0f));
        }
    }

    /// <summary>The fog at its normal distances and the backdrop in its own colour.</summary>
    public void ResetValue()
    {
        var settings = RenderSettingsOrNull();
        if (settings != null)
        {
            settings.FogStart = fogOrigin.x;
            settings.FogEnd = fogOrigin.y;
        }

        if (matBGFakeCity != null)
        {
            matBGFakeCity.Color = colorOrigin;
        }
    }

    private RenderSettings? RenderSettingsOrNull() => GameObject.Scene?.RenderSettings;
}
