using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using static Zelvorine.Game.Content.Main.IconShapes;

namespace Zelvorine.Game.Content.Main;

/// <summary>The pictures of the mission items in the dialog and the in-run panel, in item order: star, bell, gem.</summary>
public static class MissionIcons
{
    private static readonly Lazy<IReadOnlyList<Texture2D>> Painted = new(() => Array.AsReadOnly(new[]
    {
        IconPainter.Draw("IconMissionStar", StarAt),
        IconPainter.Draw("IconMissionBell", BellAt),
        IconPainter.Draw("IconMissionGem", GemAt),
    }));

    public static IReadOnlyList<Texture2D> All => Painted.Value;

    /// <summary>An eight-point pink star, two squares turned against each other, with a white heart.</summary>
    public static Color StarAt(Vector2 p)
    {
        var centre = new Vector2(48f, 48f);
        if (InDisc(p, centre, 13f))
        {
            return Color.White;
        }

        var turned = Turn(p, centre, 45f);
        var inStar = InRoundedBox(p, centre, new Vector2(30f, 30f), 4f) || InRoundedBox(turned, centre, new Vector2(30f, 30f), 4f);
        return inStar ? Shaded(Hex(0xFF78C8), p.Y, 6f, 90f) : Color.Clear;
    }

    /// <summary>A golden bell: a dome, a flared skirt, a darker rim and the clapper under it.</summary>
    public static Color BellAt(Vector2 p)
    {
        var dark = Hex(0xBE7814);
        if (InDisc(p, new Vector2(48f, 84f), 8f) || InRing(p, new Vector2(48f, 12f), 3f, 7f))
        {
            return dark;
        }

        if (InRoundedBox(p, new Vector2(48f, 72f), new Vector2(38f, 5f), 3f))
        {
            return dark;
        }

        var dome = InEllipse(p, new Vector2(48f, 40f), new Vector2(26f, 26f));
        var skirt = p.Y >= 40f && p.Y <= 70f && MathF.Abs(p.X - 48f) <= 26f + (p.Y - 40f) * 0.4f;
        return dome || skirt ? Shaded(Hex(0xFFC832), p.Y, 14f, 72f) : Color.Clear;
    }

    /// <summary>A blue cut gem: a flat crown over a pointed pavilion, the table shining white.</summary>
    public static Color GemAt(Vector2 p)
    {
        var table = InTriangle(p, new Vector2(34f, 24f), new Vector2(62f, 24f), new Vector2(48f, 38f));
        if (table)
        {
            return Color.Lerp(Hex(0x46C8FF), Color.White, 0.7f);
        }

        var crown = InTriangle(p, new Vector2(24f, 38f), new Vector2(34f, 24f), new Vector2(72f, 38f))
            || InTriangle(p, new Vector2(34f, 24f), new Vector2(62f, 24f), new Vector2(72f, 38f));
        if (crown)
        {
            return Hex(0x8CE0FF);
        }

        var pavilion = InTriangle(p, new Vector2(14f, 38f), new Vector2(82f, 38f), new Vector2(48f, 88f))
            || InTriangle(p, new Vector2(14f, 38f), new Vector2(30f, 22f), new Vector2(30f, 38f))
            || InTriangle(p, new Vector2(82f, 38f), new Vector2(66f, 22f), new Vector2(66f, 38f));
        return pavilion ? Shaded(Hex(0x2C9CE0), p.Y, 30f, 88f) : Color.Clear;
    }
}
