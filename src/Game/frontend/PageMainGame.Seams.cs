namespace Zelvorine.Game.Frontend;

/// <summary>Where the page's dialogs plug in: pause, settings, and the test whether any dialog is open.</summary>
public sealed partial class PageMainGame
{
    /// <summary>True when no dialog is open over the page.</summary>
    public bool CheckNoMessageShow()
    {
        var none = true;
        IsAnyMessageShown(ref none);
        return none;
    }

    public void ButtonPauseGameClick() => OpenPause();

    public void ButtonSettingClick() => OpenSettings();

    partial void IsAnyMessageShown(ref bool none);

    partial void OpenPause();

    partial void OpenSettings();
}
