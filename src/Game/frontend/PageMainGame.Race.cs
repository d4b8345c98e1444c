namespace Zelvorine.Game.Frontend;

/// <summary>What a race asks of the main page: its run started without the tap, and its controls at the end.</summary>
public sealed partial class PageMainGame
{
    /// <summary>Both devices start their runs on the race's start message; no tap sound.</summary>
    public void StartRaceRun() => ClickPlayGame(false);

    /// <summary>The race is over: the pause button works again.</summary>
    public void EnablePauseAfterRace() => SetPauseButtonLook(true);

    /// <summary>The race's result is shown: the in-run controls go.</summary>
    public void HideRunControls() => containUIPlay?.SetActive(false);
}
