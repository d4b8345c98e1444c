/*
 * Checks AvatarPictures without any download: Show is given textures of differing shapes, and
 * IsAddress is asked about the strings that may stand where a picture's address is expected.
 */
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Online;

/// <summary>Players' pictures are shown whole, scaled to their slot, and "Null" is never an address.</summary>
public sealed class AvatarPictureTests
{
    [Theory]
    [InlineData(300, 200)]
    [InlineData(64, 64)]
    [InlineData(50, 400)]
    public void APictureOfAnySizeIsShownWholeAndKeepsItsShapeInItsSlot(int width, int height)
    {
        var game = new GameWorld();
        var slot = game.World.CreateObject("Avatar").AddComponent<Picture>();

        AvatarPictures.Show(slot, new Texture2D(width, height));

        // The sprite must cover the full texture in pixels, so a 50 by 400 picture is not cropped
        // to a square; PreserveAspect then keeps it from being stretched in the slot.
        Assert.Equal(new Rect(0f, 0f, width, height), slot.Sprite!.Pixels);
        Assert.True(slot.PreserveAspect);
    }

    /// <summary>
    /// "Null" is text that stands for a missing picture, so it is refused just like an empty string
    /// and a real null.
    /// </summary>
    [Theory]
    [InlineData("Null", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("https://graph.facebook.com/1/picture?g&width=128&height=128", true)]
    public void OnlyARealAddressIsDownloaded(string? url, bool downloaded) => Assert.Equal(downloaded, AvatarPictures.IsAddress(url));
}
