/*
 * Checks that the share button in the revive and pause dialogs follows the page's recorder. Open
 * brings up one of the two dialogs by a crash or by the pause button's handler and returns its
 * share button. The recorder has to be set on the page before that, because the button takes its
 * look when the dialog opens. Taps go through the screen at the button's middle, so a disabled
 * button is tested as a player would meet it.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>The upload-video button of the revive and pause dialogs: usable only while the recorder holds a video.</summary>
public sealed class ShareVideoTests : IDisposable
{
    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    private GameObject Open(string dialog)
    {
        if (dialog == "revive")
        {
            t.AddBarrier(15f, new Vector3(2.2f, 3.2f, 6f));
            Assert.True(t.Game.Until(() => t.OfferShown, 3f), "no revive offer after the crash");
            // The dialog takes taps once it has popped open.
            t.Game.Seconds(0.5f);
            return t.Offer.butShareVideo!;
        }

        // Reached for any name other than "revive", which here is "pause".
        t.Page.ButtonPauseGameClick();
        t.Game.Seconds(0.5f);
        Assert.True(t.Pause.GameObject.ActiveInHierarchy, "the pause dialog did not open");
        return t.Pause.butShareVideo!;
    }

    private void TapOn(GameObject target)
    {
        // The rectangle is read at the moment of the tap, after the dialog has finished opening
        // and the button has its final place.
        var rect = target.GetComponent<UIRect>()!.ScreenRect;
        t.Game.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    [Fact]
    public void OnADeviceWithoutARecorderTheButtonLooksDisabledAndTakesNoTap()
    {
        // This is the recorder the page starts with, so the test needs no set-up of its own.
        Assert.IsType<NoScreenRecorder>(t.Page.recorder);
        var share = Open("revive");

        var button = share.GetComponent<Button>()!;
        var looks = share.GetComponent<ButtonStatus>()!;
        Assert.False(button.Interactable);
        Assert.Equal(looks.disableColorBackground, share.GetComponent<Picture>()!.Color);
        Assert.Equal(looks.disableColorText, t.Offer.textButUpVideo!.Color);
        // Were the two colours the same, the colour check above would pass for an enabled button
        // too.
        Assert.NotEqual(looks.enableColorBackground, looks.disableColorBackground);

        TapOn(share);
        Assert.True(t.OfferShown, "a tap on the disabled button closed the offer");
    }

    [Theory]
    [InlineData("revive", false)]
    [InlineData("revive", true)]
    [InlineData("pause", false)]
    [InlineData("pause", true)]
    public void TheButtonIsUsableAndSharesOnlyWhileAVideoIsThere(string dialog, bool hasVideo)
    {
        // A recorder that notes the calls made on it, so a tap can be judged by whether "share"
        // was asked for.
        var recorder = new ScriptedRecorder { IsVideoAvailable = hasVideo };
        t.Page.recorder = recorder;
        var share = Open(dialog);
        var looks = share.GetComponent<ButtonStatus>()!;

        Assert.Equal(hasVideo, share.GetComponent<Button>()!.Interactable);
        Assert.Equal(hasVideo ? looks.enableColorBackground : looks.disableColorBackground, share.GetComponent<Picture>()!.Color);

        TapOn(share);
        // One tap gives exactly one share with a video and none without, where the disabled button
        // stops the tap before the recorder.
        Assert.Equal(hasVideo ? 1 : 0, recorder.Calls.Count(call => call == "share"));
    }

    [Fact]
    public void TheLookFollowsTheRecorderEachTimeTheDialogOpens()
    {
        var recorder = new ScriptedRecorder { IsVideoAvailable = true };
        t.Page.recorder = recorder;
        var share = Open("pause");
        Assert.True(share.GetComponent<Button>()!.Interactable);
        t.Pause.ButtonCloseClick();
        // The countdown has to end first, as the second pause must start from a running game.
        Assert.True(t.Game.Until(() => t.Game.World.Time.TimeScale == 1f, 4f), "the run did not resume");

        t.Page.recorder = new NoScreenRecorder();
        // The return value is not needed: the button kept from the first opening is looked at
        // again, to show that its state was refreshed.
        Open("pause");

        Assert.False(share.GetComponent<Button>()!.Interactable);
    }
}
