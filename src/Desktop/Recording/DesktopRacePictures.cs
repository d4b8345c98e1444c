using Raylib_cs;
using Zelvorine.Desktop.Rendering;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Platform;
using EngineTexture = Zelvorine.Engine.Rendering.Texture2D;

namespace Zelvorine.Desktop.Recording;

/// <summary>
/// The race's small pictures of the player's own view: once the frame's scene is drawn, the main camera draws
/// again into a render target of the picture's size, the target is read back, and a worker encodes the JPEG,
/// so the frame that takes it does not wait for the encoder.
/// </summary>
internal sealed class DesktopRacePictures : IRacePictures, IDisposable
{
    private const int Quality = 70;

    private readonly List<(RaceFrame Frame, int Width, int Height)> waiting = [];
    private RenderTexture2D target;
    private bool hasTarget;

    public bool IsAvailable => true;

    public RaceFrame Capture(int width, int height)
    {
        var frame = new RaceFrame();
        waiting.Add((frame, width, height));
        return frame;
    }

    public byte[]? EncodeAvatar(EngineTexture avatar)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        return avatar.Width < 1 || avatar.Height < 1 ? null : Encode(avatar.Pixels, avatar.Width, avatar.Height, flip: false);
    }

    /// <summary>Called by the frame loop after the scene is drawn: draws and reads back the pictures asked for.</summary>
    public void TakeWaiting(World world, SceneRenderer renderer)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        var shots = waiting.ToArray();
        waiting.Clear();
        foreach (var (frame, width, height) in shots)
        {
            var pixels = renderer.MainCamera is { } camera && width is > 0 and <= 512 && height is > 0 and <= 512 ? Draw(world, renderer, camera, width, height) : null;
            if (pixels == null)
            {
                frame.Complete(null);
                continue;
            }

            _ = Task.Run(() => frame.Complete(Encode(pixels, width, height, flip: true)));
        }
    }

    public void Dispose()
    {
        if (hasTarget)
        {
            Raylib.UnloadRenderTexture(target);
            hasTarget = false;
        }
    }

    private unsafe byte[]? Draw(World world, SceneRenderer renderer, Zelvorine.Engine.Rendering.Camera camera, int width, int height)
    {
        if (!hasTarget || target.Texture.Width != width || target.Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            hasTarget = target.Id != 0;
            if (!hasTarget)
            {
                return null;
            }
        }

        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var drawn = renderer.DrawView(world, camera, width, height);
        Raylib.EndTextureMode();
        if (!drawn)
        {
            return null;
        }

        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            }

            return new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A render target's rows come bottom up; the JPEG is opaque and upright.</summary>
    private static byte[]? Encode(byte[] rgba, int width, int height, bool flip)
    {
        try
        {
            var stride = width * 4;
            var rgb = new byte[width * height * 3];
            for (var y = 0; y < height; y++)
            {
                var source = (flip ? height - 1 - y : y) * stride;
                for (var x = 0; x < width; x++)
                {
                    var from = source + (x * 4);
                    var to = ((y * width) + x) * 3;
                    rgb[to] = rgba[from];
                    rgb[to + 1] = rgba[from + 1];
                    rgb[to + 2] = rgba[from + 2];
                }
            }

            using var jpeg = new MemoryStream();
            new StbImageWriteSharp.ImageWriter().WriteJpg(rgb, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlue, jpeg, Quality);
            return jpeg.ToArray();
        }
        catch (Exception e) when (e is IOException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
