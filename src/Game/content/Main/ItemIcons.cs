using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.State;
using static Zelvorine.Game.Content.Main.IconShapes;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The pictures the run screen shows, painted in code: the power-ups' timer panels, the rewards of missions
/// and challenges, the in-run buttons (the head start, a hoverbike rising at speed; the score booster, a gold
/// coin with a rising arrow) and the faceless avatar of the rival marker.
/// </summary>
public static class ItemIcons
{
    private static readonly Lazy<(Texture2D HeadStart, Texture2D Booster, Texture2D Avatar)> Painted = new(Paint);

    public static Texture2D HeadStartPicture => Painted.Value.HeadStart;

    public static Texture2D BoosterPicture => Painted.Value.Booster;

    /// <summary>
    /// Registers every picture a resource list did not give: the lists are filled up to their full length,
    /// keeping any entries already there.
    /// </summary>
    public static void Register()
    {
        var icons = Painted.Value;
        Modules.iconHeadStart ??= icons.HeadStart;
        Modules.iconScoreBooster ??= icons.Booster;
        Modules.iconAvatarNull ??= icons.Avatar;
        FillUp(Modules.listIconItem, PowerUpIcons.All);
        FillUp(Modules.listIconBonus, BonusIcons.All(PowerUpIcons.All[PowerUpIcons.Hoverboard], Modules.iconHeadStart, Modules.iconScoreBooster));
    }

    private static void FillUp(List<Texture2D> list, IReadOnlyList<Texture2D> pictures)
    {
        for (var i = list.Count; i < pictures.Count; i++)
        {
            list.Add(pictures[i]);
        }
    }

    private static (Texture2D, Texture2D, Texture2D) Paint() =>
        (IconPainter.Draw("IconHeadStart", HeadStartAt), IconPainter.Draw("IconScoreBooster", BoosterAt), IconPainter.Draw("IconAvatarNull", AvatarAt));

    /// <summary>The hoverbike nose up, a little smaller, with speed lines streaming behind it.</summary>
    private static Color HeadStartAt(Vector2 p)
    {
        var centre = new Vector2(48f, 50f);
        var q = Turn(p, centre, 20f);
        var bike = PowerUpIcons.HoverbikeAt(centre + (q - centre) / 0.86f + new Vector2(-4f, 0f));
        if (bike.A > 0f)
        {
            return bike;
        }

        var lines = InCapsule(p, new Vector2(4f, 70f), new Vector2(22f, 62f), 2.4f)
            || InCapsule(p, new Vector2(8f, 84f), new Vector2(30f, 74f), 2.4f)
            || InCapsule(p, new Vector2(22f, 92f), new Vector2(42f, 84f), 2.4f);
        return lines ? Color.White.WithAlpha(0.85f) : Color.Clear;
    }

    /// <summary>A gold coin with a white arrow pointing up.</summary>
    private static Color BoosterAt(Vector2 p)
    {
        var centre = new Vector2(48f, 48f);
        if (!InDisc(p, centre, 43f))
        {
            return Color.Clear;
        }

        var head = InTriangle(p, new Vector2(48f, 16f), new Vector2(26f, 44f), new Vector2(70f, 44f));
        var shaft = InRoundedBox(p, new Vector2(48f, 58f), new Vector2(8f, 18f), 2f);
        if (head || shaft)
        {
            return Color.White;
        }

        return InDisc(p, centre, 36f) ? Shaded(Hex(0xFFC428), p.Y, 12f, 84f) : Hex(0xD68C10);
    }

    /// <summary>A light head and shoulders on a slate disc.</summary>
    private static Color AvatarAt(Vector2 p)
    {
        var centre = new Vector2(48f, 48f);
        if (!InDisc(p, centre, 46f))
        {
            return Color.Clear;
        }

        var figure = InDisc(p, new Vector2(48f, 38f), 17f) || (p.Y > 60f && InDisc(p, new Vector2(48f, 96f), 36f));
        return figure ? Hex(0xCED6EC) : Hex(0x5C6896);
    }
}
