using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// Shapes drawn in code for widgets that have no art: rounded panels, discs and rings, smoothed at the
/// edge and drawn at twice the reference size so they stay sharp on large screens.
/// </summary>
public static class BuiltinSprites
{
    private const float Supersample = 2f;
    private static readonly Dictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>A white panel with round corners of <paramref name="radius"/> reference units, sliced so any size keeps its corners.</summary>
    public static Sprite RoundedRect(float radius) => Get($"rounded:{radius}", () =>
    {
        var r = Math.Max(1, (int)MathF.Ceiling(radius * Supersample));
        var size = r * 2 + 2;
        var texture = Draw(size, size, (x, y) => RoundedCoverage(x, y, size, size, r));
        return new Sprite(texture, null, new Vector4(r), Supersample) { Name = texture.Name };
    });

    /// <summary>A white disc.</summary>
    public static Sprite Circle() => Get("circle", () =>
    {
        const int size = 128;
        var texture = Draw(size, size, (x, y) => DiscCoverage(x, y, size, size * 0.5f - 1f));
        return new Sprite(texture, null, default, Supersample) { Name = texture.Name };
    });

    /// <summary>A white ring whose band is <paramref name="thickness"/> of its radius (0-1); filled radially it makes a countdown.</summary>
    public static Sprite Ring(float thickness) => Get($"ring:{thickness}", () =>
    {
        const int size = 128;
        var outer = size * 0.5f - 1f;
        var inner = outer * (1f - MathUtil.Clamp01(thickness));
        var texture = Draw(size, size, (x, y) => MathF.Min(DiscCoverage(x, y, size, outer), 1f - DiscCoverage(x, y, size, inner)));
        return new Sprite(texture, null, default, Supersample) { Name = texture.Name };
    });

    private static Sprite Get(string key, Func<Sprite> make)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(key, out var sprite))
            {
                sprite = make();
                sprite.Texture.Name = "builtin-" + key;
                Cache[key] = sprite;
            }

            return sprite;
        }
    }

    private static Texture2D Draw(int width, int height, Func<float, float, float> coverage)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var a = MathUtil.Clamp01(coverage(x + 0.5f, y + 0.5f));
                var i = (y * width + x) * 4;
                texture.Pixels[i] = 255;
                texture.Pixels[i + 1] = 255;
                texture.Pixels[i + 2] = 255;
                texture.Pixels[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }

        texture.Apply();
        return texture;
    }

    private static float DiscCoverage(float x, float y, int size, float radius)
    {
        var d = Vector2.Distance(new Vector2(x, y), new Vector2(size * 0.5f));
        return radius - d + 0.5f;
    }

    private static float RoundedCoverage(float x, float y, int width, int height, int r)
    {
        var cx = MathUtil.Clamp(x, r + 1, width - r - 1);
        var cy = MathUtil.Clamp(y, r + 1, height - r - 1);
        var d = Vector2.Distance(new Vector2(x, y), new Vector2(cx, cy));
        return r - d + 0.5f;
    }
}
