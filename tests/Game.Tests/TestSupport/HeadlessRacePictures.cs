using StbImageWriteSharp;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>
/// Race pictures without a renderer: each capture is a real JPEG of a flat colour that changes with every picture,
/// so a receiver can tell the pictures apart and the codec on both ends is the one the game uses.
/// </summary>
internal sealed class HeadlessRacePictures(byte red) : IRacePictures
{
    public bool IsAvailable => true;

    public int Taken { get; private set; }

    public RaceFrame Capture(int width, int height)
    {
        Taken++;
        var pixels = new byte[width * height * 3];
        for (var i = 0; i < pixels.Length; i += 3)
        {
            pixels[i] = red;
            pixels[i + 1] = (byte)(Taken * 16);
            pixels[i + 2] = 40;
        }

        var frame = new RaceFrame();
        frame.Complete(Encode(pixels, width, height, ColorComponents.RedGreenBlue));
        return frame;
    }

    public byte[]? EncodeAvatar(Texture2D avatar) => Encode(avatar.Pixels, avatar.Width, avatar.Height, ColorComponents.RedGreenBlueAlpha);

    private static byte[] Encode(byte[] pixels, int width, int height, ColorComponents components)
    {
        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(pixels, width, height, components, jpeg, 80);
        return jpeg.ToArray();
    }
}
