using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The first-run guide's last step waits for the head start to be used. So that nobody misses it, the
/// guide's arrow stands right over the head-start button wherever the screen puts it and bobs down at it,
/// and the button itself beats, until it is pressed or the guide ends.
/// </summary>
public sealed class HeadStartPrompt : Component
{
    /// <summary>Bobs and beats a second.</summary>
    public float beatsPerSecond = 1.6f;

    /// <summary>How far the arrow bobs, and how much the button grows at each beat.</summary>
    public float bob = 12f;
    public float beat = 0.12f;

    /// <summary>The gap between the arrow's tip and the button's top.</summary>
    public float gap = 6f;

    private Transform? beating;

    /// <summary>The head-start button being pointed at now, or null.</summary>
    public GameObject? Target => beating?.GameObject;

    protected override void LateUpdate()
    {
        var button = Modules.gameGuide == "YES" && Modules.stepGuide == 5 ? HeadStartButton() : null;
        if (button == null)
        {
            Release();
            return;
        }

        if (beating != button.Transform)
        {
            Release();
            beating = button.Transform;
        }

        var phase = MathF.Abs(MathF.Sin(MathF.PI * beatsPerSecond * (float)Time.UnscaledTime));
        beating.LocalScale = new Vector3(1f + (beat * phase), 1f + (beat * phase), 1f);
        PointAt(button.GetComponent<UIRect>(), phase);
    }

    protected override void OnDisable() => Release();

    /// <summary>Moves the arrow so its tip is just above the button's top, bobbing down toward it.</summary>
    private void PointAt(UIRect? target, float phase)
    {
        var arrow = GetComponent<UIRect>();
        var parent = Transform.Parent?.GameObject.GetComponent<UIRect>();
        if (target == null || arrow == null || parent == null)
        {
            return;
        }

        // Screen rectangles are in pixels with y up: the tip goes over the middle of the button's top edge.
        var to = target.ScreenRect;
        var tip = new Vector2(to.X + (to.Width * 0.5f), to.Y + to.Height);
        if (!parent.ScreenToLocal(tip, out var local))
        {
            return;
        }

        var box = parent.Rect;
        var anchor = new Vector2(box.X + (arrow.AnchorMin.X * box.Width), box.Y + (arrow.AnchorMin.Y * box.Height));
        var size = new Vector2(arrow.Width, arrow.Height);
        var bottomMiddle = local + new Vector2(0f, gap + (bob * (1f - phase)));
        arrow.AnchoredPosition = bottomMiddle - new Vector2(size.X * 0.5f, 0f) + (arrow.Pivot * size) - anchor;
    }

    private void Release()
    {
        if (beating != null && !beating.GameObject.IsDestroyed)
        {
            beating.LocalScale = Vector3.One;
        }

        beating = null;
    }

    private static GameObject? HeadStartButton()
    {
        var column = Modules.containButtonBuy;
        if (column == null || column.IsDestroyed)
        {
            return null;
        }

        foreach (var child in column.Transform.Children)
        {
            if (child.GameObject.ActiveInHierarchy && child.GameObject.GetComponent<ButtonItemBuy>() is { codeItem: ButtonItemBuy.HeadStart })
            {
                return child.GameObject;
            }
        }

        return null;
    }
}
