using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>The flags drawn in code: one per language, each with its colours where the flag has them.</summary>
public sealed class FlagPicturesTests
{
    [Theory]
    [InlineData(0, 1.0f, 0.2f, 0x012169)] // the United Kingdom: blue between the crosses
    [InlineData(0, 1.5f, 1.0f, 0xC8102E)] // and red where they meet
    [InlineData(1, 1.5f, 1.0f, 0x0039A6)] // Russia: blue in the middle band
    [InlineData(2, 0.3f, 1.0f, 0x0055A4)] // France: blue at the hoist
    [InlineData(2, 2.7f, 1.0f, 0xEF4135)] // red at the fly
    [InlineData(3, 1.5f, 0.2f, 0x111111)] // Germany: black on top
    [InlineData(4, 2.5f, 1.0f, 0xF1BF00)] // Spain: the wide yellow band
    [InlineData(5, 0.3f, 0.3f, 0x046A38)] // Portugal: green at the hoist
    [InlineData(6, 0.2f, 0.2f, 0x006C35)] // Saudi Arabia: green
    [InlineData(7, 1.5f, 1.0f, 0xBC002D)] // Japan: the red disc
    [InlineData(7, 0.3f, 0.3f, 0xFFFFFF)] // on white
    [InlineData(8, 1.5f, 0.7f, 0xCD2E3A)] // Korea: red above the centre
    [InlineData(8, 1.5f, 1.3f, 0x0047A0)] // blue below it
    [InlineData(9, 0.5f, 0.5f, 0xFFDE00)] // China: the large star
    [InlineData(9, 2.0f, 1.5f, 0xDE2910)] // on red
    [InlineData(10, 1.5f, 1.0f, 0xFFFF00)] // Vietnam: the star
    [InlineData(10, 0.3f, 1.7f, 0xDA251D)] // on red
    public void Each_flag_has_its_colours_in_their_places(int language, float x, float y, int rgb)
    {
        var flag = FlagPictures.All[language];
        var pixel = flag.GetPixel((int)(x / 3f * flag.Width), (int)(y / 2f * flag.Height));

        var expected = Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        Assert.Equal(expected.R, pixel.R, 0.02f);
        Assert.Equal(expected.G, pixel.G, 0.02f);
        Assert.Equal(expected.B, pixel.B, 0.02f);
        Assert.Equal(1f, pixel.A, 0.01f);
    }

    [Fact]
    public void There_are_eleven_different_flags_with_soft_corners()
    {
        var flags = FlagPictures.All;

        Assert.Equal(11, flags.Count);
        Assert.Equal(11, flags.Select(f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(f.Pixels))).Distinct().Count());
        Assert.All(flags, f => Assert.True(f.GetPixel(0, 0).A < 0.5f, $"{f.Name} has a square corner"));
    }

    [Fact]
    public void The_stars_point_where_the_flags_point_them()
    {
        // Vietnam's star points straight up: its top point is yellow, the same height beside it is red.
        Assert.Equal(Color.FromBytes(255, 255, 0), FlagPictures.ColourAt(10, new Vector2(1.5f, 0.45f)));
        Assert.NotEqual(Color.FromBytes(255, 255, 0), FlagPictures.ColourAt(10, new Vector2(1.3f, 0.45f)));
    }
}
