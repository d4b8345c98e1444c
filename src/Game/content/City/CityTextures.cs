using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.City;

/// <summary>
/// The city's pictures, drawn in code: sleepers under the rails, window grids, warning stripes. They are
/// white where the material's own colour should show, so one grid serves buildings of every colour.
/// </summary>
public static class CityTextures
{
    private const int SleeperPixels = 8;
    private const int WindowCell = 16;

    private static readonly Dictionary<int, Texture2D> SleeperCache = new();
    private static readonly Dictionary<(int Columns, int Rows), Texture2D> WindowCache = new();
    private static readonly Lock Gate = new();

    /// <summary>Diagonal red and white warning stripes.</summary>
    public static readonly Texture2D Stripes = BuildStripes(Color.FromBytes(214, 44, 40), Color.FromBytes(245, 245, 240));

    /// <summary>Diagonal yellow and black stripes for ramps and dividers.</summary>
    public static readonly Texture2D HazardStripes = BuildStripes(Color.FromBytes(245, 196, 30), Color.FromBytes(40, 40, 40));

    /// <summary>A lane's bed seen from above: gravel with <paramref name="count"/> sleepers across it.</summary>
    public static Texture2D Sleepers(int count)
    {
        count = Math.Clamp(count, 1, 256);
        lock (Gate)
        {
            if (SleeperCache.TryGetValue(count, out var cached))
            {
                return cached;
            }

            var texture = new Texture2D(16, count * SleeperPixels) { Name = "Sleepers" + count };
            var gravel = Color.FromBytes(118, 110, 102);
            var gravelDark = Color.FromBytes(96, 90, 84);
            var wood = Color.FromBytes(92, 68, 50);
            for (var y = 0; y < texture.Height; y++)
            {
                for (var x = 0; x < texture.Width; x++)
                {
                    var inSleeper = y % SleeperPixels < 3 && x >= 2 && x < 14;
                    var speckle = ((x * 7) + (y * 13)) % 5 == 0;
                    texture.SetPixel(x, y, inSleeper ? wood : speckle ? gravelDark : gravel);
                }
            }

            SleeperCache[count] = texture;
            return texture;
        }
    }

    /// <summary>A façade of lit and dark windows, <paramref name="columns"/> across and <paramref name="rows"/> high.</summary>
    public static Texture2D Windows(int columns, int rows)
    {
        columns = Math.Clamp(columns, 1, 24);
        rows = Math.Clamp(rows, 1, 24);
        lock (Gate)
        {
            if (WindowCache.TryGetValue((columns, rows), out var cached))
            {
                return cached;
            }

            var texture = new Texture2D(columns * WindowCell, rows * WindowCell) { Name = $"Windows{columns}x{rows}" };
            var wall = Color.White;
            var glass = Color.FromBytes(62, 78, 104);
            var lit = Color.FromBytes(255, 236, 170);
            for (var y = 0; y < texture.Height; y++)
            {
                for (var x = 0; x < texture.Width; x++)
                {
                    var cx = x % WindowCell;
                    var cy = y % WindowCell;
                    var inWindow = cx >= 3 && cx < 13 && cy >= 3 && cy < 12;
                    var cell = ((x / WindowCell) * 31) + ((y / WindowCell) * 17);
                    texture.SetPixel(x, y, !inWindow ? wall : cell % 7 == 0 ? lit : glass);
                }
            }

            WindowCache[(columns, rows)] = texture;
            return texture;
        }
    }

    private static Texture2D BuildStripes(Color a, Color b)
    {
        var texture = new Texture2D(32, 32) { Name = "Stripes" };
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                texture.SetPixel(x, y, ((x + y) / 8) % 2 == 0 ? a : b);
            }
        }

        return texture;
    }
}
