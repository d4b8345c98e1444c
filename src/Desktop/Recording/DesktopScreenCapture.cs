using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Recording;

/// <summary>
/// Pictures of the window for sharing: the frame loop reads the frame back when one is asked for, and a
/// worker flips it the right way up and encodes the PNG, so the frame that takes it does not wait.
/// </summary>
internal sealed class DesktopScreenCapture : IScreenCapture
{
    private readonly List<ScreenShot> waiting = [];

    public bool IsAvailable => true;

    public ScreenShot Capture()
    {
        var shot = new ScreenShot();
        waiting.Add(shot);
        return shot;
    }

    /// <summary>Called by the frame loop once the frame is drawn: takes the pictures asked for since the last frame.</summary>
    public void TakeWaiting(int width, int height)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        var shots = waiting.ToArray();
        waiting.Clear();
        if (width < 1 || height < 1)
        {
            Array.ForEach(shots, shot => shot.Complete(null));
            return;
        }

        var pixels = new byte[width * height * 4];
        ScreenReadback.Read(width, height, pixels);
        _ = Task.Run(() =>
        {
            var png = Encode(pixels, width, height);
            foreach (var shot in shots)
            {
                shot.Complete(png);
            }
        });
    }

    private static byte[]? Encode(byte[] bottomUp, int width, int height)
    {
        try
        {
            var stride = width * 4;
            var upright = new byte[bottomUp.Length];
            for (var y = 0; y < height; y++)
            {
                Buffer.BlockCopy(bottomUp, (height - 1 - y) * stride, upright, y * stride, stride);
            }

            // The window has no use for transparency: every pixel is opaque in the picture.
            for (var i = 3; i < upright.Length; i += 4)
            {
                upright[i] = 255;
            }

            using var png = new MemoryStream();
            new StbImageWriteSharp.ImageWriter().WritePng(upright, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, png);
            return png.ToArray();
        }
        catch (Exception e) when (e is IOException or ArgumentException)
        {
            return null;
        }
    }
}
