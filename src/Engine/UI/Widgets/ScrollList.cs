/*
 * Moves a content rectangle by drag, glide and spring, with limits measured in the viewport's
 * local units. Drag events place the content relative to where the drag began, while LateUpdate
 * samples its speed; after release, LateUpdate uses that speed to glide, or springs the content
 * back from beyond an end. Both paths ask CalculateOffset how far the content lies outside its
 * ends and write through SetContentPosition. The offset is added straight to AnchoredPosition,
 * which is why the content has to share the viewport's units.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Events;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A list whose content is dragged inside a viewport (its own rectangle unless set), gliding on after
/// a release and slowing by <see cref="DecelerationRate"/> each second, kept to its ends by
/// <see cref="MovementType"/>. The content should be a direct child of the viewport. Runs in real time.
/// </summary>
public sealed class ScrollList : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Taken in viewport units at the start of a drag, together with contentStart; both stay fixed
    /// until the next drag.
    /// </summary>
    private Vector2 pointerStart;
    private Vector2 contentStart;
    /// <summary>
    /// Content position at the end of the last LateUpdate, from which the drag speed is measured.
    /// </summary>
    private Vector2 previousPosition;
    private bool dragging;
    /// <summary>
    /// Id of the pointer that owns the drag, -1 when there is none; other pointers can neither move
    /// nor end it.
    /// </summary>
    private int dragPointer = -1;

    [field: SerializeField]
    public UIRect? Content { get; set; }

    [field: SerializeField]
    public UIRect? Viewport { get; set; }

    [field: SerializeField]
    public bool Horizontal { get; set; }

    [field: SerializeField]
    public bool Vertical { get; set; } = true;

    [field: SerializeField]
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes to spring back after being pulled past an end.</summary>
    [field: SerializeField]
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>
    /// When off, a drag leaves Velocity alone and the content stops on release, though an elastic
    /// list still springs back.
    /// </summary>
    [field: SerializeField]
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the gliding speed kept after one second (0 stops at once).</summary>
    [field: SerializeField]
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Gliding speed of the content, units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>0 with the content's bottom in view, 1 with its top in view.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>0 with the content's left edge in view, 1 with its right edge in view.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>
    /// Touching a gliding list stops it before any drag begins.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        // The dragging test comes before the conversion, so a second finger cannot overwrite
        // pointerStart in the middle of a drag.
        if (Content == null || dragging || !ViewportToLocal(eventData.Position, out pointerStart))
        {
            return;
        }

        contentStart = Content.AnchoredPosition;
        dragging = true;
        dragPointer = eventData.PointerId;
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (!dragging || eventData.PointerId != dragPointer || Content == null || !ViewportToLocal(eventData.Position, out var local))
        {
            return;
        }

        // Worked out from the start of the drag, not from the last event, so the resistance added
        // below does not build up from one event to the next.
        var position = contentStart + (local - pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        // The position now sits exactly at the end, and an elastic list gives back part of the
        // over-pull. Pulled 100 units too far in a view of 200, offset is 100 in size and
        // RubberDelta returns about 43, so the content shows 43 units past its end.
        if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewRect();
            if (offset.X != 0f)
            {
                position.X -= RubberDelta(offset.X, view.Width);
            }

            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, view.Height);
            }
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (eventData.PointerId == dragPointer)
        {
            dragging = false;
            dragPointer = -1;
        }
    }

    /// <summary>How far an over-pull shows: it grows ever slower and never passes the view's size.</summary>
    public static float RubberDelta(float overStretching, float viewSize)
        => viewSize <= 0f ? 0f : (1f - 1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f)) * viewSize * MathF.Sign(overStretching);

    protected internal override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        // Needs dt above zero: with no time passed nothing should move, and the speed measurement
        // below divides by dt.
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero) && dt > 0f)
        {
            var position = Content.AnchoredPosition;
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var (p, v) = Step(Get(position, axis), Get(velocity, axis), Get(offset, axis), dt);
                position = With(position, axis, p);
                velocity = With(velocity, axis, v);
            }

            Velocity = velocity;
            if (MovementType == ScrollMovement.Clamped)
            {
                // The step may have carried the content past an end, so the new position is tested
                // before it is written.
                position += CalculateOffset(position - Content.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (dragging && Inertia && dt > 0f)
        {
            var speed = (Content.AnchoredPosition - previousPosition) / dt;
            // Blends towards the measured speed to smooth out jitter: a frame of 0.02 s takes 20%
            // of the difference, and one of 0.1 s or longer takes all of it.
            Velocity = Vector2.Lerp(Velocity, speed, MathUtil.Clamp01(dt * 10f));
        }

        // Updated on idle frames too, so the first frame of a drag measures only that frame's
        // movement.
        previousPosition = Content.AnchoredPosition;
    }

    private (float Position, float Velocity) Step(float position, float velocity, float offset, float dt)
    {
        if (MovementType == ScrollMovement.Elastic && offset != 0f)
        {
            // Keeps the smoothing time above zero when Elasticity is zero or negative.
            var smooth = MathF.Max(Elasticity, 0.0001f);
            var p = MathUtil.SmoothDamp(position, position + offset, ref velocity, smooth, dt);
            return (p, MathF.Abs(velocity) < 1f ? 0f : velocity);
        }

        if (Inertia)
        {
            // Raising the rate to dt makes the slowdown independent of frame rate: at 0.135, a
            // speed of 1000 falls to 135 after one second, however many frames that took.
            velocity *= MathF.Pow(MathUtil.Clamp01(DecelerationRate), dt);
            // The decay alone would only creep towards zero; cutting it off below 1 unit per
            // second lets LateUpdate stop moving the content.
            if (MathF.Abs(velocity) < 1f)
            {
                velocity = 0f;
            }

            return (position + velocity * dt, velocity);
        }

        return (position, 0f);
    }

    /// <summary>The move that would bring the content (shifted by <paramref name="delta"/>) back inside its ends; zero when it is inside.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content == null)
        {
            return Vector2.Zero;
        }

        var view = ViewRect();
        var content = ContentRect();
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        // Content no wider than the view is held at the left edge.
        if (Horizontal)
        {
            if (min.X > view.XMin || content.Width <= view.Width)
            {
                offset.X = view.XMin - min.X;
            }
            else if (max.X < view.XMax)
            {
                offset.X = view.XMax - max.X;
            }
        }

        // Y grows upwards, so YMax is the top. With a view of 0 to 200 and content from -310 to
        // 190, the gap at the top gives an offset of 10.
        if (Vertical)
        {
            // A list shorter than its view sits at the top.
            if (max.Y < view.YMax || content.Height <= view.Height)
            {
                offset.Y = view.YMax - max.Y;
            }
            else if (min.Y > view.YMin)
            {
                offset.Y = view.YMin - min.Y;
            }
        }

        return offset;
    }

    private float Normalized(int axis)
    {
        if (Content == null)
        {
            return 0f;
        }

        var view = ViewRect();
        var content = ContentRect();
        // Distance the content can travel. With content 500 high in a view of 200 it is 300, so a
        // content bottom 75 below the view's bottom reads as 0.25.
        var free = Get(content.Size, axis) - Get(view.Size, axis);
        if (free <= 0f)
        {
            return Get(view.Min, axis) > Get(content.Min, axis) ? 1f : 0f;
        }

        return (Get(view.Min, axis) - Get(content.Min, axis)) / free;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
        {
            return;
        }

        var view = ViewRect();
        var content = ContentRect();
        var free = Get(content.Size, axis) - Get(view.Size, axis);
        // Inverse of Normalized: a higher value puts the content's lower edge further below the
        // view's, bringing its top into view.
        var wantMin = Get(view.Min, axis) - MathUtil.Clamp01(value) * free;
        var shift = wantMin - Get(content.Min, axis);
        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = With(position, axis, Get(position, axis) + shift);
        // Stops the glide on this axis only, so it does not carry the content away from the
        // position just set.
        Velocity = With(Velocity, axis, 0f);
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        // An axis that is switched off keeps its current coordinate, whatever the caller computed
        // for it.
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
    }

    private UIRect? ViewportRect => Viewport ?? GetComponent<UIRect>();

    private Rect ViewRect() => ViewportRect?.Rect ?? default;

    /// <summary>The content's box in the viewport's units.</summary>
    private Rect ContentRect()
    {
        var view = ViewportRect;
        if (Content == null || view == null)
        {
            return default;
        }

        var toScreen = UILayout.LocalToScreen(Content.Transform);
        // Goes from content to screen, then from screen to viewport. A viewport matrix without an
        // inverse, such as one scaled to zero, yields an empty box.
        return Matrix3x2.Invert(UILayout.LocalToScreen(view.Transform), out var fromScreen) ? Content.Rect.Transformed(toScreen * fromScreen) : default;
    }

    private bool ViewportToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        // Without a viewport the call is skipped and the comparison with true gives false, so no
        // drag starts or moves.
        return ViewportRect?.ScreenToLocal(screen, out local) == true;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
