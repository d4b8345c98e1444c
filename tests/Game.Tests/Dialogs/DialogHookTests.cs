/*
 * Tests the shared parts under dialogs and banners without loading the main game: the show sounds,
 * the hiding after a close, and the panel that runs and removes itself. Objects are built by hand
 * in a GameWorld, and the tests then step frames or seconds and read the animator's state or
 * whether the object still exists. The sound tests start from Sounded, which registers the effect
 * players that Playing counts.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Content.Sounds;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The pieces every dialog and banner relies on: the show sound, the hide at the end of the closing, the self-running panel.</summary>
public sealed class DialogHookTests
{
    [Fact]
    public void ADialogPlaysTheShowSoundAsItOpensAndHidesItselfWhenItsClosingEnds()
    {
        var game = Sounded();
        var box = game.World.CreateObject("Canvas");
        box.AddComponent<Canvas>();
        var dialog = game.World.CreateObject("MessageTest", box.Transform);
        dialog.AddComponent<UIRect>().Stretch();
        MessageWidgets.Animate(dialog);
        // Hidden once it is built, so the activation below is a real showing, as when the game
        // brings up a dialog.
        dialog.SetActive(false);

        dialog.SetActive(true);
        dialog.GetComponent<UIAnimator>()!.SetTrigger(UIAnimator.OpenTrigger);
        game.Frames(2);
        Assert.Equal(1, Playing(Modules.audioShowMessage));

        dialog.GetComponent<UIAnimator>()!.SetTrigger(UIAnimator.CloseTrigger);
        // Nothing here deactivates the dialog by hand. It has to do so itself when the closing
        // motion ends, which half a second covers.
        game.Seconds(0.5f);
        Assert.False(dialog.ActiveSelf);
    }

    [Fact]
    public void ABannerWithTheSoundOnShowPlaysItEachTimeItIsShown()
    {
        var game = Sounded();
        var banner = game.World.CreateObject("Banner");
        // Deactivated before the component is added, so the component is first enabled inside the
        // loop and no sound plays while building.
        banner.SetActive(false);
        banner.AddComponent<PlayAudioOnEnable>();

        var counts = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            banner.SetActive(true);
            counts.Add(Playing(Modules.audioBonusText));
            banner.SetActive(false);
            // Lets the clip run out before the next showing. A player still busy with it would be
            // counted again and make the second count 2.
            game.Seconds(2f);
        }

        Assert.Equal(new[] { 1, 1 }, counts);
    }

    /// <summary>
    /// The panel is checked 0.1 seconds before its time and again 0.1 seconds after it. For 1.1
    /// that is about 1.0 and 1.2 seconds, for 0.4 about 0.3 and 0.5. A panel that does not start
    /// open stays hidden and is not destroyed.
    /// </summary>
    [Theory]
    [InlineData(true, 1.1f)]
    [InlineData(true, 0.4f)]
    [InlineData(false, 1.1f)]
    public void TheEffectPanelOpensAndGoesAfterItsTimeOnlyWhenItStartsOpen(bool startOpen, float timeRun)
    {
        var game = new GameWorld(540, 960);
        var panel = game.World.CreateObject("EffectPanel");
        var animator = panel.AddComponent<UIAnimator>();
        // Keeps the animator from deactivating the panel, so its end is judged by destruction
        // alone.
        animator.DeactivateWhenClosed = false;
        var effect = panel.AddComponent<RunEffectPanel>();
        effect.startOpen = startOpen;
        effect.timeRun = timeRun;

        game.Frames(2);
        Assert.Equal(startOpen ? UIAnimatorState.Open : UIAnimatorState.Hidden, animator.State);
        game.Seconds(timeRun - 0.1f);
        Assert.False(panel.IsDestroyed);
        game.Seconds(0.2f);
        Assert.Equal(startOpen, panel.IsDestroyed);
    }

    [Fact]
    public void CallCloseStartsTheClosingMotion()
    {
        var game = new GameWorld(540, 960);
        var panel = game.World.CreateObject("EffectPanel");
        // Kept inactive while it is set up, so StartShown and startOpen are in place before the
        // components start. Otherwise the panel could begin in the wrong state.
        panel.SetActive(false);
        var animator = panel.AddComponent<UIAnimator>();
        animator.StartShown = true;
        var effect = panel.AddComponent<RunEffectPanel>();
        effect.startOpen = false;
        panel.SetActive(true);
        game.Frames(1);
        Assert.Equal(UIAnimatorState.Shown, animator.State);

        effect.CallClose();
        // One frame is enough to see the closing begin; a longer wait could run past the Close
        // state.
        game.Frames(1);
        Assert.Equal(UIAnimatorState.Close, animator.State);
    }

    /// <summary>A world with the game's sounds and effect players registered.</summary>
    private static GameWorld Sounded()
    {
        var game = new GameWorld(540, 960);
        GameSounds.Shared.Register(game.World);
        // One frame lets the newly registered players start before a test relies on them.
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// Counts players that hold this clip and are playing now, so a finished play no longer counts.
    /// </summary>
    private static int Playing(AudioClip? clip) => Modules.audioSource.Count(p => p.IsPlaying && p.Clip == clip);
}
