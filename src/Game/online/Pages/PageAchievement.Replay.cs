using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Online.Pages;

/// <summary>The ranking page's replay button: the best run kept on this device, played again in the window.</summary>
public sealed partial class PageAchievement
{
    public Label? textReplay;

    /// <summary>Plays the best run's record; a record this build cannot play, or none, says so instead.</summary>
    public void ButtonReplayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var page = Modules.containMainGame?.GetComponentInChildren<PageMainGame>(includeInactive: true);
        if (page == null)
        {
            return;
        }

        var bytes = Modules.runRecords.Best;
        var reading = bytes == null ? null : RunRecordCodec.Decode(bytes);
        if (reading is not { IsPlayable: true })
        {
            if (reading != null)
            {
                World.Log.Warn("The best run's record cannot be played: " + reading.Message + ".");
            }

            Modules.containMainGame!.SetActive(true);
            Modules.HideResultPages();
            page.GoHome();
            page.ShowReplayMessage(reading == null ? AllLanguages.playReplayNone : AllLanguages.playReplayRefused);
            return;
        }

        page.WatchReplay(reading.Record!);
    }
}
