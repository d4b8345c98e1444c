/*
 * Checks where an Enter press goes: to a menu dialog, to the revive offer, to the pause or to a
 * run with nothing over it. The driver is built afresh for each test case, and a recording browser
 * takes the place of the real one, so a page opened by the rating dialog can be counted. Tests
 * bring up the dialog, let it finish opening, send the keys through PressEnter and then look at
 * the dialog, the run's status and the saved values. RunUntilTheOffer supplies the one dialog that
 * can be reached only by crashing.
 */
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>
/// Enter (and the pad's south button, which presses Space and Enter) presses the primary button of the
/// dialog on top, once, and never reaches a dialog below nor the run behind.
/// </summary>
public sealed class ConfirmKeyTests : IDisposable
{
    private readonly RecordingBrowser browser = new();
    private readonly MainGameDriver main;

    public ConfirmKeyTests()
    {
        main = new MainGameDriver();
        Modules.browser = browser;
    }

    public enum MenuDialog
    {
        Rating,
        SaveNotice,
        Settings,
    }

    public void Dispose() => main.Dispose();

    /// <summary>
    /// With pad set, Space and Enter go down before the same frame, as a pad's south button sends
    /// them. A dialog therefore has to deal with both keys at once, or the Space would get through
    /// to the run.
    /// </summary>
    private void PressEnter(bool pad = false)
    {
        main.World.Input.PressKey(Key.Enter);
        if (pad)
        {
            main.World.Input.PressKey(Key.Space);
        }

        main.Game.Frames(1);
    }

    /// <summary>
    /// The last number is how often the game counts as rated. It is 1 for the rating dialog, whose
    /// primary button rates, and 0 for the others; it is also the number of pages opened.
    /// </summary>
    [Theory]
    [InlineData(MenuDialog.Rating, false, 1)]
    [InlineData(MenuDialog.SaveNotice, false, 0)]
    [InlineData(MenuDialog.Settings, true, 0)] // no primary button: Enter is swallowed
    public void EnterPressesTheMenuDialogsPrimaryButtonAndNeverStartsARunBehindIt(MenuDialog which, bool staysShown, int rated)
    {
        Dialog dialog = which switch
        {
            MenuDialog.Rating => main.Page.rateBox!.GetComponent<MessageRate>()!,
            MenuDialog.SaveNotice => main.Page.saveNoticeBox!,
            _ => main.Page.mesSetting!.GetComponent<MessageSetting>()!,
        };
        if (which == MenuDialog.SaveNotice)
        {
            // Set before Open, so the dialog comes up with its kind of notice already chosen.
            main.Page.saveNoticeBox!.notice = SaveNotice.damaged;
        }

        dialog.Open();
        main.Game.Seconds(0.5f);
        Assert.True(dialog.IsShown);

        PressEnter(pad: true);
        // A full second lets a closing motion end, and would also give a run wrongly started
        // behind the dialog time to show in the status.
        main.Game.Seconds(1f);

        Assert.Equal(staysShown, dialog.IsShown);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal(rated, Modules.clickRate);
        Assert.Equal(rated, browser.Opened.Count);
        // A key that was never saved reads back as an empty string, so this also proves that
        // nothing was written when the player did not rate.
        Assert.Equal(rated == 1 ? "1" : string.Empty, SaveLoadData.LoadData("SaveRateGame", true));
    }

    /// <summary>
    /// A revive costs one key: 5 keys leave 4 and the run goes on. With 0 keys nothing is paid, the
    /// offer stays up and the run's status stays over. Both cases are tried with the keyboard and
    /// with the pad.
    /// </summary>
    [Theory]
    [InlineData(5, false, 4)]
    [InlineData(5, true, 4)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    public void EnterTakesThePaidReviveOnceWithTheKeysAndNotAtAllWithout(int keys, bool pad, int keysAfter)
    {
        // Set in memory after the game has loaded and not saved, so a value found under SaveKey
        // later can only come from the payment.
        Modules.totalKey = keys;
        Modules.totalSkis = 3;
        var offer = RunUntilTheOffer();
        var canPay = keys > 0;

        PressEnter(pad);
        // The pad's Space that answered the offer does not also ride a hoverboard.
        Assert.False(Modules.useSkis);
        Assert.Equal(3, Modules.totalSkis);

        // A second Enter while the offer closes pays nothing more.
        PressEnter();
        main.Game.Seconds(0.5f);

        Assert.Equal(keysAfter, Modules.totalKey);
        // A paid revive must save the new count. Without keys there is no payment, and so no entry
        // under SaveKey.
        Assert.Equal(canPay ? keysAfter.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty, SaveLoadData.LoadData("SaveKey", true));
        Assert.Equal(!canPay, offer.GameObject.ActiveSelf);
        Assert.Equal(canPay ? StatusGame.play : StatusGame.over, Modules.statusGame);
        if (!canPay)
        {
            // The offer must keep running after an Enter it could not honour, so the player still
            // has the rest of its time to decide.
            Assert.True(offer.mesShow, "the ring stopped though nothing was paid");
        }
    }

    /// <summary>
    /// The counterpart of the dialog tests: with nothing on top, Space has to work. Enter goes
    /// first and alone, so the board used afterwards, 2 down to 1, is owed to Space.
    /// </summary>
    [Fact]
    public void InARunWithoutADialogSpaceStillRidesTheHoverboardAndEnterChangesNothing()
    {
        Modules.totalSkis = 2;
        main.StartRunWithoutGuide();

        PressEnter();
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.useSkis);

        PressEnter(pad: true);
        Assert.True(Modules.useSkis);
        Assert.Equal(1, Modules.totalSkis);
    }

    [Fact]
    public void ThePauseHasNoPrimaryButtonEnterNeitherResumesNorReachesTheRun()
    {
        Modules.totalSkis = 2;
        main.StartRunWithoutGuide();
        main.World.Input.PressKey(Key.Escape);
        main.Game.Frames(1);
        // The pause stops the game's time, yet its dialog still opens during this wait, so its
        // motion does not depend on the time scale.
        main.Game.Seconds(0.4f);
        var pause = Modules.mesPauseGame!.GetComponent<MessagePauseGame>()!;
        Assert.True(pause.IsShown);

        PressEnter(pad: true);
        main.Game.Seconds(0.4f);

        Assert.True(pause.IsShown);
        // A time scale of zero shows the run is still frozen; resuming would first start the
        // countdown checked next.
        Assert.Equal(0f, main.World.Time.TimeScale);
        Assert.False(main.Page.mesCountTime!.ActiveSelf, "Enter started the resume countdown");
        Assert.Equal(2, Modules.totalSkis);
    }

    /// <summary>A run nobody steers until the hero crashes and the revive offer has opened.</summary>
    private MessageSaveMe RunUntilTheOffer()
    {
        main.StartRunWithoutGuide();
        var offer = Modules.mesSaveMeBox!;
        Assert.True(main.Game.Until(() => offer.ActiveSelf, 60f), "the run never ended in a crash");
        // The offer is active as soon as it appears but still opening. The wait lets it settle, so
        // the key press meets a dialog that is ready for it.
        main.Game.Seconds(0.4f);
        return offer.GetComponent<MessageSaveMe>()!;
    }
}
