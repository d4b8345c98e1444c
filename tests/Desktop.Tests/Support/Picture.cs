using StbImageSharp;

namespace Zelvorine.Desktop.Tests.Support;

/// <summary>A decoded screenshot with the few measurements the window tests make.</summary>
internal sealed class Picture
{
    private readonly byte[] rgb;

    private Picture(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        this.rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    public static Picture Load(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot was written to {path}.");
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        return new Picture(image.Width, image.Height, image.Data);
    }

    /// <summary>The pixel at x from the left, y from the top.</summary>
    public (int R, int G, int B) At(int x, int y)
    {
        var i = ((Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)) * 3;
        return (rgb[i], rgb[i + 1], rgb[i + 2]);
    }

    /// <summary>How many different colours there are, counted in steps of 8 per channel.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < rgb.Length; i += 3)
        {
            seen.Add(((rgb[i] >> 3) << 10) | ((rgb[i + 1] >> 3) << 5) | (rgb[i + 2] >> 3));
        }

        return seen.Count;
    }

    /// <summary>The mean colour of a band of rows, top and bottom given from the top of the picture.</summary>
    public (double R, double G, double B) MeanOfRows(int top, int bottom)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = At(x, y);
                r += p.R;
                g += p.G;
                b += p.B;
                n++;
            }
        }

        return (r / n, g / n, b / n);
    }

    /// <summary>The centre of the pixels that pass the test, or null when none does.</summary>
    public (double X, double Y)? CentreOf(Func<(int R, int G, int B), bool> match)
    {
        double sx = 0, sy = 0;
        var n = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (match(At(x, y)))
                {
                    sx += x;
                    sy += y;
                    n++;
                }
            }
        }

        return n == 0 ? null : (sx / n, sy / n);
    }
}
