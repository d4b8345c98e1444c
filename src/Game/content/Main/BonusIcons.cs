using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using static Zelvorine.Game.Content.Main.IconShapes;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The reward pictures of missions and challenges, in the order of the reward kinds: coins, keys,
/// hoverboards, head starts and score boosters. The last three are the pictures the game already shows
/// for those things.
/// </summary>
public static class BonusIcons
{
    public const int Coins = 0;
    public const int Keys = 1;
    public const int Hoverboards = 2;
    public const int HeadStarts = 3;
    public const int ScoreBoosters = 4;
    public const int Count = 5;

    private static readonly Color Gold = Hex(0xFFC428);
    private static readonly Color GoldRim = Hex(0xD68C10);
    private static readonly Color KeyGold = Hex(0xFFCE40);

    private static Texture2D? coins;
    private static Texture2D? keys;

    public static Texture2D CoinsPicture => coins ??= IconPainter.Draw("IconBonusCoins", CoinsAt);

    public static Texture2D KeysPicture => keys ??= IconPainter.Draw("IconBonusKeys", KeyAt);

    /// <summary>The five, indexed by reward kind.</summary>
    public static IReadOnlyList<Texture2D> All(Texture2D hoverboard, Texture2D headStart, Texture2D scoreBooster) =>
        Array.AsReadOnly(new[] { CoinsPicture, KeysPicture, hoverboard, headStart, scoreBooster });

    /// <summary>Two gold coins, the front one with a star on its face.</summary>
    public static Color CoinsAt(Vector2 p)
    {
        var front = new Vector2(54f, 56f);
        if (InDisc(p, front, 34f))
        {
            if (!InDisc(p, front, 27f))
            {
                return GoldRim;
            }

            return InStar(p, front, 18f) ? Color.Lerp(Gold, Color.White, 0.55f) : Shaded(Gold, p.Y, 29f, 83f);
        }

        var back = new Vector2(34f, 34f);
        if (InDisc(p, back, 28f))
        {
            return InDisc(p, back, 22f) ? Gold * 0.82f : GoldRim * 0.8f;
        }

        return Color.Clear;
    }

    /// <summary>A gold key lying corner to corner: a round bow, a shank and two teeth.</summary>
    public static Color KeyAt(Vector2 p)
    {
        var q = Turn(p, new Vector2(48f, 48f), -45f);
        var key = InRing(q, new Vector2(24f, 48f), 8f, 18f)
            || InCapsule(q, new Vector2(40f, 48f), new Vector2(84f, 48f), 5f)
            || InRoundedBox(q, new Vector2(77f, 58f), new Vector2(3.5f, 8f), 1.5f)
            || InRoundedBox(q, new Vector2(66f, 56f), new Vector2(3.5f, 6f), 1.5f);
        return key ? Shaded(KeyGold, q.Y, 30f, 66f) : Color.Clear;
    }
}
