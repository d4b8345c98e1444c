using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Platform;

/// <summary>A device that draws nothing: no race pictures are taken, and the opponent's panel keeps its spinner.</summary>
public sealed class NoRacePictures : IRacePictures
{
    public bool IsAvailable => false;

    public RaceFrame Capture(int width, int height)
    {
        var frame = new RaceFrame();
        frame.Complete(null);
        return frame;
    }

    public byte[]? EncodeAvatar(Texture2D avatar) => null;
}
