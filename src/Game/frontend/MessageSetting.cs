using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The settings dialog: language, music, sound effects, level of effects, swipe sensitivity, whose scores
/// are the rivals, world bending, the privacy policy and quitting, plus the rows of a computer (see the
/// Desktop part). It keeps no state of its own and always shows the registry; every change is applied and
/// saved at once. The back key closes it (and only it: the language list over it takes the key first).
/// </summary>
public sealed partial class MessageSetting : Dialog
{
    public Label? valueLanguage;
    public Label? valueVolumeBG;
    public Label? valueVolumeAT;
    public Label? valueReducedEffect;
    public Label? valueSkyEffect;
    public Label? valueCountryEnemy;
    public Label? valueCurvedWorld;
    public RawImage? iconFlag;
    public Slider? sliderSensitivity;
    public MessageListLanguage? listLanguages;

    /// <summary>The object that bends the world; switched with the bending setting.</summary>
    public GameObject? curvedWorld;

    /// <summary>The main page whose swipe thresholds follow the sensitivity; found in the scene when unset.</summary>
    public PageMainGame? page;

    public Label? textTitle;
    public Label? textLanguage;
    public Label? textBGMusic;
    public Label? textAGMusic;
    public Label? textLevelEffect;
    public Label? textSkyEffect;
    public Label? textSensitivity;
    public Label? textCompetitor;
    public Label? textCurvedWorld;
    public Label? textButtonPrivacyPolicy;
    public Label? textButtonQuitGame;

    /// <summary>Fills every caption and value in the current language and puts the slider at the saved sensitivity.</summary>
    public void StartShowMessage()
    {
        if (iconFlag != null)
        {
            var flags = AllLanguages.listIconLang;
            iconFlag.Texture = Modules.indexLanguage >= 0 && Modules.indexLanguage < flags.Count ? flags[Modules.indexLanguage] : null;
        }

        MessageTexts.Show(textTitle, AllLanguages.menuSetting);
        MessageTexts.Show(textLanguage, AllLanguages.menuLanguage);
        MessageTexts.Show(textBGMusic, AllLanguages.menuBGMusic);
        MessageTexts.Show(textAGMusic, AllLanguages.menuActionSound);
        MessageTexts.Show(textLevelEffect, AllLanguages.menuLevelEffect);
        MessageTexts.Show(textSkyEffect, AllLanguages.menuSkyEffect);
        MessageTexts.Show(textSensitivity, AllLanguages.menuSensitivity);
        MessageTexts.Show(textCompetitor, AllLanguages.menuCompititor);
        MessageTexts.Show(textCurvedWorld, AllLanguages.menuCurvedWorld);
        MessageTexts.Show(textButtonPrivacyPolicy, AllLanguages.menuPrivacyPolicy);
        MessageTexts.Show(textButtonQuitGame, AllLanguages.menuQuitGame);

        var codes = AllLanguages.listLangShort;
        MessageTexts.Show(valueLanguage, Modules.indexLanguage >= 0 && Modules.indexLanguage < codes.Count ? codes[Modules.indexLanguage] : codes[0]);
        MessageTexts.Show(valueVolumeBG, OnOff(Modules.volumeBackground == 1));
        MessageTexts.Show(valueVolumeAT, OnOff(Modules.volumeAction == 1));
        MessageTexts.Show(valueReducedEffect, EffectLevel(Modules.reducedEffect));
        MessageTexts.Show(valueSkyEffect, OnOff(Modules.skyEffect == 1));
        MessageTexts.Show(valueCountryEnemy, Modules.countryEnemy == 1 ? AllLanguages.menuCountry : AllLanguages.menuFriend);
        MessageTexts.Show(valueCurvedWorld, OnOff(Modules.curvedWorld == 1));
        sliderSensitivity?.SetValueWithoutNotify(Modules.valueSensitivity / 100f);
        ShowDesktopRows();
        ShowLocationRow();
    }

    public void ButtonLanguageClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (listLanguages == null || listLanguages.IsDestroyed)
        {
            return;
        }

        listLanguages.settingBox = GameObject;
        listLanguages.GameObject.SetActive(true);
        listLanguages.Animator?.SetTrigger(UIAnimator.OpenTrigger);
        listLanguages.StartShowMessage();
    }

    /// <summary>Music on or off: the loop restarts at once at the new volume, from its beginning.</summary>
    public void ButtonVolumeBGClick()
    {
        Modules.volumeBackground = Modules.volumeBackground == 1 ? 0 : 1;
        MessageTexts.Show(valueVolumeBG, OnOff(Modules.volumeBackground == 1));
        var camera = Page?.Transform;
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, camera);
        SavedWithClick();
    }

    /// <summary>Sound effects on or off; turning them off is silent, turning them on clicks.</summary>
    public void ButtonVolumeATClick()
    {
        Modules.volumeAction = Modules.volumeAction == 1 ? 0 : 1;
        MessageTexts.Show(valueVolumeAT, OnOff(Modules.volumeAction == 1));
        SavedWithClick();
    }

    /// <summary>The level of effects: high → low → medium → high.</summary>
    public void ButtonReducedEffects()
    {
        Modules.reducedEffect = Modules.reducedEffect switch
        {
            2 => 1,
            1 => 0,
            _ => 2,
        };
        MessageTexts.Show(valueReducedEffect, EffectLevel(Modules.reducedEffect));
        SavedWithClick();
    }

    public void SliderSensitivity(float value)
    {
        Modules.valueSensitivity = Math.Clamp(MathUtil.RoundToInt(value * 100f), 0, 100);
        Modules.UpdateValueSensitivity();
        Modules.SaveSettingValue();
    }

    public void ButtonCountryEnemy()
    {
        Modules.countryEnemy = Modules.countryEnemy != 0 ? 0 : 1;
        MessageTexts.Show(valueCountryEnemy, Modules.countryEnemy == 1 ? AllLanguages.menuCountry : AllLanguages.menuFriend);
        SavedWithClick();
    }

    public void ButtonCurvedWorld()
    {
        Modules.curvedWorld = Modules.curvedWorld == 1 ? 0 : 1;
        if (curvedWorld != null && !curvedWorld.IsDestroyed)
        {
            curvedWorld.SetActive(Modules.curvedWorld == 1);
        }

        MessageTexts.Show(valueCurvedWorld, OnOff(Modules.curvedWorld == 1));
        SavedWithClick();
    }

    public void ButtonCloseMessage()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Close();
    }

    /// <summary>The privacy policy in the browser; no sound.</summary>
    public void ButtonPrivacyPolicy()
    {
        if (!Modules.browser.Open(Modules.linkPrivacyPolicy))
        {
            World.Log.Warn($"The privacy policy could not be opened in a browser; it is at {Modules.linkPrivacyPolicy}.");
        }
    }

    /// <summary>Quits the game; everything was saved as it changed.</summary>
    public void ButtonQuitGame()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.quitRequest.Quit();
    }

    protected override void Prepare() => StartShowMessage();

    private PageMainGame? Page => page != null && !page.IsDestroyed ? page : Modules.FindMainPage(World);

    private void SavedWithClick()
    {
        Modules.SaveSettingValue();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    private static IReadOnlyList<string> OnOff(bool on) => on ? AllLanguages.menuOn : AllLanguages.menuOff;

    private static IReadOnlyList<string> EffectLevel(int level) => level switch
    {
        0 => AllLanguages.menuHigh,
        1 => AllLanguages.menuMedium,
        _ => AllLanguages.menuLow,
    };
}
