using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content;

/// <summary>
/// The pictures of the in-run buttons and the rival marker, painted in code: the head start (a hoverbike
/// with its trail), the score booster (a gold coin with a rising arrow) and the faceless avatar. Row 0 is
/// the top of a picture.
/// </summary>
public static class ItemIcons
{
    private const int Size = 96;

    private static readonly Lazy<(Texture2D HeadStart, Texture2D Booster, Texture2D Avatar)> Painted = new(Paint);

    /// <summary>Registers the three pictures unless a resource list gave its own.</summary>
    public static void Register()
    {
        var icons = Painted.Value;
        Modules.iconHeadStart ??= icons.HeadStart;
        Modules.iconScoreBooster ??= icons.Booster;
        Modules.iconAvatarNull ??= icons.Avatar;
    }

    private static (Texture2D, Texture2D, Texture2D) Paint() => (HeadStart(), Booster(), Avatar());

    private static Texture2D HeadStart()
    {
        var deck = Color.FromBytes(64, 200, 255);
        var flame = Color.FromBytes(255, 170, 40);
        return Draw("IconHeadStart", p =>
        {
            // A slanted board rising to the upper right, a flame trailing from its tail.
            var q = Rotate(p - new Vector2(52f, 46f), -30f);
            if (RoundedBox(q, new Vector2(30f, 9f), 9f))
            {
                return MathF.Abs(q.Y) < 2.5f && MathF.Abs(q.X) < 22f ? Color.White : deck;
            }

            var tail = Rotate(p - new Vector2(22f, 66f), -30f);
            if (tail.X < 0f && tail.X > -20f && MathF.Abs(tail.Y) < 7f * (1f + tail.X / 20f))
            {
                return flame;
            }

            return Color.Clear;
        });
    }

    private static Texture2D Booster()
    {
        var gold = Color.FromBytes(255, 196, 40);
        var rim = Color.FromBytes(214, 140, 16);
        return Draw("IconScoreBooster", p =>
        {
            var d = Vector2.Distance(p, new Vector2(48f, 48f));
            var up = p - new Vector2(48f, 48f);
            // An arrow pointing up (towards row 0): a head and a shaft.
            var head = up.Y < -4f && up.Y > -26f && MathF.Abs(up.X) < (up.Y + 26f) * 0.75f;
            var shaft = up.Y >= -4f && up.Y < 22f && MathF.Abs(up.X) < 6f;
            if (d < 40f && (head || shaft))
            {
                return Color.White;
            }

            return d < 34f ? gold : d < 42f ? rim : Color.Clear;
        });
    }

    private static Texture2D Avatar()
    {
        var back = Color.FromBytes(92, 104, 150);
        var figure = Color.FromBytes(206, 214, 236);
        return Draw("IconAvatarNull", p =>
        {
            var centre = new Vector2(48f, 48f);
            if (Vector2.Distance(p, centre) > 46f)
            {
                return Color.Clear;
            }

            var headAt = Vector2.Distance(p, new Vector2(48f, 38f)) < 17f;
            var shoulders = p.Y > 60f && Vector2.Distance(p, new Vector2(48f, 96f)) < 36f;
            return headAt || shoulders ? figure : back;
        });
    }

    private static Texture2D Draw(string name, Func<Vector2, Color> shade)
    {
        var texture = new Texture2D(Size, Size) { Name = name };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                texture.SetPixel(x, y, shade(new Vector2(x + 0.5f, y + 0.5f)));
            }
        }

        texture.Apply();
        return texture;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    private static bool RoundedBox(Vector2 p, Vector2 half, float radius)
    {
        var q = new Vector2(MathF.Max(MathF.Abs(p.X) - half.X + radius, 0f), MathF.Max(MathF.Abs(p.Y) - half.Y + radius, 0f));
        return q.Length() <= radius && MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y;
    }
}
