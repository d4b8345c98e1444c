using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Bodies;

/// <summary>
/// A small two-dimensional body for interface objects, moved on physics steps in the canvas's
/// reference units: pushed by forces, slowed by drag, stopped by the other bodies of the same canvas
/// that it runs into (the power-up timer panels slide down their column and stack on one another).
/// The object's rectangle is its shape. Like all physics it stops while the game is paused.
/// </summary>
public sealed class UIBody2D : Component
{
    private Vector2 pendingForce;

    [field: SerializeField]
    public UIBodyType BodyType { get; set; } = UIBodyType.Dynamic;

    [field: SerializeField]
    public float Mass { get; set; } = 1f;

    /// <summary>Fraction of speed lost per second, as velocity × 1 / (1 + drag × step).</summary>
    [field: SerializeField]
    public float LinearDrag { get; set; }

    /// <summary>Multiplies <see cref="Gravity"/>; 0 leaves the body where forces put it.</summary>
    [field: SerializeField]
    public float GravityScale { get; set; }

    [field: SerializeField]
    public bool FreezeX { get; set; }

    [field: SerializeField]
    public bool FreezeY { get; set; }

    /// <summary>Reference units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Gravity in reference units per second squared.</summary>
    public static Vector2 Gravity { get; } = new(0f, -981f);

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (BodyType != UIBodyType.Dynamic || !float.IsFinite(force.X) || !float.IsFinite(force.Y))
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Velocity += force / MathF.Max(Mass, 0.0001f);
        }
        else
        {
            pendingForce += force;
        }
    }

    protected internal override void OnEnable() => UISystem.Of(World).Bodies.Add(this);

    protected internal override void OnDisable()
    {
        UISystem.Of(World).Bodies.Remove(this);
        pendingForce = Vector2.Zero;
    }

    protected internal override void FixedUpdate()
    {
        if (BodyType != UIBodyType.Dynamic)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var mass = MathF.Max(Mass, 0.0001f);
        var v = Velocity + (pendingForce / mass + Gravity * GravityScale) * dt;
        pendingForce = Vector2.Zero;
        v *= 1f / (1f + MathF.Max(0f, LinearDrag) * dt);
        if (FreezeX)
        {
            v.X = 0f;
        }

        if (FreezeY)
        {
            v.Y = 0f;
        }

        var rect = GetComponent<UIRect>();
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (rect == null || canvas == null || v == Vector2.Zero)
        {
            Velocity = v;
            return;
        }

        // Shapes are compared in reference units of the canvas: screen pixels over its scale.
        var scale = MathF.Max(canvas.ScaleFactor, 0.0001f);
        var box = Scaled(rect.ScreenRect, 1f / scale);
        var move = v * dt;
        move.Y = Sweep(box, move.Y, vertical: true);
        if (move.Y != v.Y * dt)
        {
            v.Y = 0f;
        }

        box = box with { Y = box.Y + move.Y };
        move.X = Sweep(box, move.X, vertical: false);
        if (move.X != v.X * dt)
        {
            v.X = 0f;
        }

        Velocity = v;
        if (move != Vector2.Zero)
        {
            // From reference units to the parent's units.
            var parent = Transform.Parent;
            var perUnit = parent == null ? Vector2.One : ScaleOf(UILayout.LocalToScreen(parent)) / scale;
            rect.AnchoredPosition += new Vector2(perUnit.X == 0f ? 0f : move.X / perUnit.X, perUnit.Y == 0f ? 0f : move.Y / perUnit.Y);
        }
    }

    /// <summary>How far the box can travel along one axis before it meets another body of the canvas.</summary>
    private float Sweep(Rect box, float distance, bool vertical)
    {
        if (distance == 0f)
        {
            return 0f;
        }

        const float touch = 0.01f;
        var canvas = GameObject.GetComponentInParent<Canvas>();
        var scale = MathF.Max(canvas?.ScaleFactor ?? 1f, 0.0001f);
        foreach (var other in UISystem.Of(World).Bodies)
        {
            if (other == this || !other.IsActiveAndEnabled || other.GameObject.GetComponentInParent<Canvas>() != canvas)
            {
                continue;
            }

            var otherRect = other.GetComponent<UIRect>();
            if (otherRect == null)
            {
                continue;
            }

            var o = Scaled(otherRect.ScreenRect, 1f / scale);
            var across = vertical ? box.XMin < o.XMax - touch && box.XMax > o.XMin + touch : box.YMin < o.YMax - touch && box.YMax > o.YMin + touch;
            if (!across)
            {
                continue;
            }

            if (vertical)
            {
                if (distance < 0f && o.YMax <= box.YMin + touch)
                {
                    distance = MathF.Max(distance, o.YMax - box.YMin);
                }
                else if (distance > 0f && o.YMin >= box.YMax - touch)
                {
                    distance = MathF.Min(distance, o.YMin - box.YMax);
                }
            }
            else if (distance < 0f && o.XMax <= box.XMin + touch)
            {
                distance = MathF.Max(distance, o.XMax - box.XMin);
            }
            else if (distance > 0f && o.XMin >= box.XMax - touch)
            {
                distance = MathF.Min(distance, o.XMin - box.XMax);
            }
        }

        return distance;
    }

    private static Rect Scaled(Rect r, float k) => new(r.X * k, r.Y * k, r.Width * k, r.Height * k);

    private static Vector2 ScaleOf(Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
