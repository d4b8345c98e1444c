using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Bodies;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// What moves on the page: the countdown and the timer bars run down in real time, the character
/// turns, the timer panels get their push, and a scripted finger holds the shop button down from
/// frames 5 to 30 so its pressed look can be seen; at frame 40 the dialog opens (early, so the
/// frames measured after it are steady ones).
/// </summary>
internal sealed class UiGalleryScript : Component
{
    private float elapsed;
    private int frames;
    private Vector2 pressPoint;

    public Picture? Ring { get; set; }

    public Label? RingCount { get; set; }

    public Transform? Hero { get; set; }

    public UIRect? PressedButton { get; set; }

    public Dialog? Dialog { get; set; }

    public List<(UIBody2D Body, Picture Bar, float Seconds)> Panels { get; } = new();

    protected override void Start()
    {
        foreach (var (body, _, _) in Panels)
        {
            body.AddForce(new Vector2(1f, -7000f));
        }
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        frames++;
        var cycle = elapsed % 3f;
        if (Ring != null)
        {
            Ring.FillAmount = 1f - cycle / 3f;
        }

        if (RingCount != null)
        {
            RingCount.Text = ((int)MathF.Ceiling(3f - cycle)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (Hero != null)
        {
            Hero.LocalEulerAngles = new Vector3(0f, 205f + elapsed * 35f, 0f);
        }

        foreach (var (_, bar, seconds) in Panels)
        {
            bar.FillAmount = 1f - (elapsed % seconds) / seconds;
        }

        if (frames == 5 && PressedButton != null)
        {
            pressPoint = PressedButton.ScreenRect.Center;
            World.Input.FingerDown(9, pressPoint);
        }
        else if (frames == 30)
        {
            World.Input.FingerUp(9, pressPoint);
        }
        else if (frames == 40)
        {
            Dialog?.Open();
        }
    }
}
