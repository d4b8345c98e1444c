/*
 * Decides, point by point, which colour each of the six icons has there. The painting methods take
 * a position with y growing downward and test one shape after another. The first hit returns, so
 * parts in front must be tested before the parts they cover, and a point that hits nothing is
 * Color.Clear. They keep no state, so points can be asked for in any order. The first read of All
 * hands each method to IconPainter.Draw and keeps the textures, whose order must match the index
 * constants.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using static Zelvorine.Game.Content.Main.IconShapes;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The power-ups' pictures, painted in code, in the order their timer panels ask for them: the hoverboard,
/// the sneakers, the coin magnet, the jetpack, the ×2 multiplier and the hoverbike.
/// </summary>
public static class PowerUpIcons
{
    /// <summary>
    /// These numbers are positions in the list All builds, so a reordered constant needs its Draw
    /// line moved too: Magnet = 2 picks the third entry.
    /// </summary>
    public const int Hoverboard = 0;
    public const int Sneaker = 1;
    public const int Magnet = 2;
    public const int Jetpack = 3;
    public const int XPoint = 4;
    public const int Hoverbike = 5;
    /// <summary>
    /// One more than the last index; it has to grow together with the list in All.
    /// </summary>
    public const int Count = 6;

    /// <summary>
    /// Steel, Silver, Glow and Flame each serve more than one icon, so changing Glow, for instance,
    /// alters both the hoverboard and the hoverbike.
    /// </summary>
    private static readonly Color Deck = Hex(0x3C96FF);
    private static readonly Color Glow = Hex(0x7FF0FF);
    private static readonly Color Steel = Hex(0x5A6272);
    private static readonly Color Silver = Hex(0xDDE3EA);
    private static readonly Color Flame = Hex(0xFF8A1E);
    private static readonly Color FlameCore = Hex(0xFFE36A);
    private static readonly Color Bike = Hex(0xB060F0);
    private static readonly Color Gold = Hex(0xFFC428);
    private static readonly Color GoldRim = Hex(0xD68C10);
    /// <summary>
    /// Centre x of each tank, 17 either side of 48, so that JetpackAt draws tank, nozzle and flame
    /// twice from one set of offsets.
    /// </summary>
    private static readonly float[] TankColumns = { 31f, 65f };

    /// <summary>
    /// Null until All is first read; later reads return the same list without painting again.
    /// </summary>
    private static IReadOnlyList<Texture2D>? all;

    /// <summary>All six, painted once, indexed by the constants above.</summary>
    public static IReadOnlyList<Texture2D> All => all ??= Array.AsReadOnly(new[]
    {
        IconPainter.Draw("IconHoverboard", HoverboardAt),
        IconPainter.Draw("IconSneaker", SneakerAt),
        IconPainter.Draw("IconMagnet", MagnetAt),
        IconPainter.Draw("IconJetpack", JetpackAt),
        IconPainter.Draw("IconXPoint", XPointAt),
        IconPainter.Draw("IconHoverbike", HoverbikeAt),
    });

    /// <summary>A board tilted a little, white stripe along its deck, hovering on two glowing pads.</summary>
    public static Color HoverboardAt(Vector2 p)
    {
        // Turning the sample point instead of the shapes lets everything below be written as if
        // the board lay level.
        var q = Turn(p, new Vector2(48f, 50f), 12f);
        if (InRoundedBox(q, new Vector2(48f, 48f), new Vector2(42f, 9f), 9f))
        {
            return MathF.Abs(q.Y - 47f) < 2.2f && MathF.Abs(q.X - 48f) < 30f ? Color.White : Shaded(Deck, q.Y, 39f, 57f);
        }

        // The pads span y 54 to 66 but the deck reaches down to 57 and was tested first, so only
        // their lower part shows.
        if (InDisc(q, new Vector2(24f, 60f), 6f) || InDisc(q, new Vector2(72f, 60f), 6f))
        {
            return Steel;
        }

        if (InEllipse(q, new Vector2(24f, 72f), new Vector2(11f, 4f)) || InEllipse(q, new Vector2(72f, 72f), new Vector2(11f, 4f)))
        {
            return Glow.WithAlpha(0.8f);
        }

        return InEllipse(q, new Vector2(24f, 81f), new Vector2(7f, 3f)) || InEllipse(q, new Vector2(72f, 81f), new Vector2(7f, 3f))
            ? Glow.WithAlpha(0.45f)
            : Color.Clear;
    }

    /// <summary>A green running shoe facing right on a white sole, with laces, a stripe and speed lines at the heel.</summary>
    public static Color SneakerAt(Vector2 p)
    {
        var green = Hex(0x46D26E);
        // The sole covers y 68 to 80 and the upper reaches down to 71, so testing the sole first
        // keeps its top edge unbroken.
        if (InCapsule(p, new Vector2(22f, 74f), new Vector2(82f, 74f), 6f))
        {
            return Silver;
        }

        var upper = InRoundedBox(p, new Vector2(46f, 57f), new Vector2(26f, 14f), 12f)
            || InEllipse(p, new Vector2(70f, 63f), new Vector2(14f, 9f))
            || InRoundedBox(p, new Vector2(32f, 42f), new Vector2(12f, 14f), 8f);
        if (upper)
        {
            // Tested only inside the upper, which clips the laces to the shoe: the third starts at
            // y 41, above the main box's top at 43, and that end is not drawn.
            var lace = InCapsule(p, new Vector2(42f, 46f), new Vector2(50f, 50f), 2.2f)
                || InCapsule(p, new Vector2(48f, 43f), new Vector2(56f, 48f), 2.2f)
                || InCapsule(p, new Vector2(54f, 41f), new Vector2(61f, 47f), 2.2f);
            var stripe = InCapsule(p, new Vector2(28f, 64f), new Vector2(62f, 55f), 2.6f);
            return lace || stripe ? Color.White : Shaded(green, p.Y, 28f, 72f);
        }

        var speed = InCapsule(p, new Vector2(3f, 36f), new Vector2(15f, 36f), 2.2f)
            || InCapsule(p, new Vector2(1f, 50f), new Vector2(15f, 50f), 2.2f)
            || InCapsule(p, new Vector2(5f, 64f), new Vector2(15f, 64f), 2.2f);
        return speed ? Color.White.WithAlpha(0.85f) : Color.Clear;
    }

    /// <summary>A red horseshoe magnet, open end down, with silver tips.</summary>
    public static Color MagnetAt(Vector2 p)
    {
        var red = Hex(0xE53940);
        var centre = new Vector2(48f, 42f);
        // The half ring runs from 12 to 30 units off x 48, so its left end spans x 18 to 36,
        // exactly the width of the left leg (27 ± 9); the right side mirrors it. Moving one means
        // moving the other.
        var arc = p.Y <= centre.Y && InRing(p, centre, 12f, 30f);
        var legs = InRoundedBox(p, new Vector2(27f, 60f), new Vector2(9f, 18f), 2f) || InRoundedBox(p, new Vector2(69f, 60f), new Vector2(9f, 18f), 2f);
        if (!arc && !legs)
        {
            var spark = InCapsule(p, new Vector2(40f, 86f), new Vector2(44f, 82f), 1.8f) || InCapsule(p, new Vector2(56f, 86f), new Vector2(52f, 82f), 1.8f);
            return spark ? Color.White.WithAlpha(0.8f) : Color.Clear;
        }

        // Only the legs come this low, as the arc stops at y 42. Silver must be tested before the
        // band below, because a point at y 70 also passes the test for 62 and up.
        if (p.Y >= 65f)
        {
            return Shaded(Silver, p.Y, 65f, 78f);
        }

        return p.Y >= 62f ? red * 0.6f : Shaded(red, p.Y, 12f, 62f);
    }

    /// <summary>Two orange tanks strapped together, a flame under each nozzle.</summary>
    public static Color JetpackAt(Vector2 p)
    {
        foreach (var x in TankColumns)
        {
            if (InCapsule(p, new Vector2(x, 24f), new Vector2(x, 56f), 12f))
            {
                return p.Y > 34f && p.Y < 41f ? Steel : Shaded(Flame, p.Y, 12f, 68f);
            }

            if (InRoundedBox(p, new Vector2(x, 71f), new Vector2(7f, 4f), 2f))
            {
                return Steel;
            }

            // The pale core lies within the wider orange flame, so it has to be tested first or
            // the orange would hide it.
            if (InTriangle(p, new Vector2(x - 5f, 76f), new Vector2(x + 5f, 76f), new Vector2(x, 88f)))
            {
                return FlameCore;
            }

            if (InTriangle(p, new Vector2(x - 8f, 75f), new Vector2(x + 8f, 75f), new Vector2(x, 95f)))
            {
                return Flame;
            }
        }

        // Reached only when both columns miss. The strap spans x 42 to 54 and the tanks end at 43
        // and begin at 53, so it tucks one unit under each and leaves no gap.
        return InRoundedBox(p, new Vector2(48f, 40f), new Vector2(6f, 12f), 2f) ? Steel : Color.Clear;
    }

    /// <summary>A gold badge with a white "x2".</summary>
    public static Color XPointAt(Vector2 p)
    {
        var centre = new Vector2(48f, 48f);
        if (!InDisc(p, centre, 44f))
        {
            return Color.Clear;
        }

        // Points between 38 and 44 from the centre are rim. The figures must fit inside 38: the
        // foot of the 2 ends at (76, 66), 33.3 from the centre, and its 4.5 radius takes it to
        // 37.8.
        if (!InDisc(p, centre, 38f))
        {
            return GoldRim;
        }

        var cross = InCapsule(p, new Vector2(22f, 38f), new Vector2(40f, 62f), 4.5f) || InCapsule(p, new Vector2(40f, 38f), new Vector2(22f, 62f), 4.5f);
        // Upper curve of the 2: the ring's whole top half, then only its right side down to y 50.
        // So (72, 47) is white, while (52, 47), just as far from the ring's centre, stays gold.
        var twoTop = InRing(p, new Vector2(62f, 43f), 6f, 14f) && (p.Y <= 43f || (p.X > 62f && p.Y < 50f));
        var twoRest = InCapsule(p, new Vector2(71f, 50f), new Vector2(50f, 66f), 4.5f) || InCapsule(p, new Vector2(50f, 66f), new Vector2(76f, 66f), 4.5f);
        return cross || twoTop || twoRest ? Color.White : Shaded(Gold, p.Y, 10f, 86f);
    }

    /// <summary>A purple hoverbike facing right: seat, handlebar, a jet at the back and a glow beneath.</summary>
    public static Color HoverbikeAt(Vector2 p)
    {
        if (InCapsule(p, new Vector2(50f, 24f), new Vector2(59f, 22f), 3.5f))
        {
            return Steel * 0.6f;
        }

        if (InCapsule(p, new Vector2(64f, 42f), new Vector2(57f, 24f), 3f))
        {
            return Silver;
        }

        // The seat reaches down to y 42.5 and the body starts at 39, so the seat is tested first
        // to lie on top of it.
        if (InCapsule(p, new Vector2(30f, 37f), new Vector2(48f, 37f), 5.5f))
        {
            return Hex(0x2B2140);
        }

        var body = InCapsule(p, new Vector2(26f, 52f), new Vector2(64f, 52f), 13f) || InTriangle(p, new Vector2(60f, 39f), new Vector2(60f, 65f), new Vector2(91f, 56f));
        if (body)
        {
            return InCapsule(p, new Vector2(28f, 56f), new Vector2(72f, 56f), 2.4f) ? Color.White : Shaded(Bike, p.Y, 39f, 65f);
        }

        // The jet spans x 7 to 17, but the body begins at 13 and hides its front end; the flame
        // then starts at the jet's rear edge, x 7.
        if (InRoundedBox(p, new Vector2(12f, 52f), new Vector2(5f, 9f), 2f))
        {
            return Steel;
        }

        if (InTriangle(p, new Vector2(7f, 45f), new Vector2(7f, 59f), new Vector2(0f, 52f)))
        {
            return Flame;
        }

        if (InEllipse(p, new Vector2(48f, 74f), new Vector2(32f, 5f)))
        {
            return Glow.WithAlpha(0.75f);
        }

        return InEllipse(p, new Vector2(48f, 84f), new Vector2(22f, 3.5f)) ? Glow.WithAlpha(0.4f) : Color.Clear;
    }
}
