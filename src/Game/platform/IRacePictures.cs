using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Platform;

/// <summary>
/// The small pictures a race sends: the race camera's view read back from its render target and encoded as
/// JPEG, and the player's avatar. A device without a renderer takes none, and the race goes on without them.
/// </summary>
public interface IRacePictures
{
    bool IsAvailable { get; }

    /// <summary>A JPEG of the race camera's view at the given size, taken once the frame is drawn.</summary>
    RaceFrame Capture(int width, int height);

    /// <summary>The avatar as a JPEG, or null when it cannot be encoded.</summary>
    byte[]? EncodeAvatar(Texture2D avatar);
}
