using System.Globalization;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The in-house rewarded break: a card with a game tip and a countdown of <see cref="BreakSeconds"/> real
/// seconds (it runs while the game is paused too). When the countdown ends the reward is earned; the skip
/// button or the back key ends the break without it. Whichever comes first, the outcome is reported exactly
/// once, and a break that disappears before either (a scene change) reports no reward.
/// </summary>
public sealed class RewardedBreak : Dialog
{
    public const float BreakSeconds = 5f;

    private static RewardedBreak? current;

    public Label? textTitle;
    public Label? textCardTitle;
    public Label? textTip;
    public Label? textRewardIn;
    public Label? textSeconds;
    public Label? textSkip;
    public Label? textSkipNote;
    public RawImage? picture;
    public Picture? ring;

    private Action<bool>? finished;
    private float remaining;
    private int shownSeconds = -1;

    /// <summary>Seconds still to wait for the reward.</summary>
    public float Remaining => remaining;

    /// <summary>The outcome has been reported.</summary>
    public bool Reported => finished == null;

    public static bool IsShownIn(World world) => current is { IsDestroyed: false } shown && shown.World == world;

    /// <summary>Fills the card and starts the countdown; <paramref name="onFinished"/> hears the outcome once.</summary>
    public void Begin(RewardedBreakCard card, Action<bool> onFinished)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(onFinished);
        current = this;
        finished = onFinished;
        remaining = BreakSeconds;
        AllLanguages.Show(textTitle, AllLanguages.adBreakTitle);
        AllLanguages.Show(textCardTitle, card.Title);
        AllLanguages.Show(textTip, card.Tip, longText: true);
        AllLanguages.Show(textRewardIn, AllLanguages.adBreakRewardIn, longText: true);
        AllLanguages.Show(textSkip, AllLanguages.adBreakSkip);
        AllLanguages.Show(textSkipNote, AllLanguages.adBreakSkipNote, longText: true);
        if (picture != null)
        {
            picture.Texture = card.Picture;
            picture.Enabled = card.Picture != null;
        }

        ShowCountdown();
        Open();
    }

    /// <summary>The skip button: the break ends and the reward is forfeit.</summary>
    public void ButtonSkipClick()
    {
        if (Reported)
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Finish(false);
    }

    /// <summary>The end of the closing motion: the break's canvas goes.</summary>
    public void DeactiveBox() => World.Destroy(Transform.Root.GameObject);

    protected override void Update()
    {
        if (Reported)
        {
            return;
        }

        remaining = MathF.Max(0f, remaining - Time.UnscaledDeltaTime);
        ShowCountdown();
        if (remaining <= 0f)
        {
            Modules.PlayAudioClipFree(Modules.audioBonusText, false);
            Finish(true);
        }
    }

    protected override void OnDestroy()
    {
        if (current == this)
        {
            current = null;
        }

        Report(false);
    }

    private void Finish(bool earned)
    {
        Report(earned);
        Close();
    }

    private void Report(bool earned)
    {
        var callback = finished;
        finished = null;
        callback?.Invoke(earned);
    }

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(remaining);
        if (textSeconds != null && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            textSeconds.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }

        if (ring != null)
        {
            ring.FillAmount = remaining / BreakSeconds;
        }
    }
}
