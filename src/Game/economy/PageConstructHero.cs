using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The character page: a characters tab and a boards tab, each a scrolling row of thumbnails of the real
/// models, a large preview turning on its stand with its description and sale badge, and one value button
/// that buys the entry shown (price), or chooses an owned one ("UNLOCKED"), or shows it is in use ("SELECTED").
/// Every purchase and choice is saved at once. It sits on its container's "MainCamera".
/// </summary>
public sealed class PageConstructHero : EconomyPage
{
    public GameObject? panelBuyHero;

    public GameObject? panelBuySkis;

    public Picture? tabHero;

    public Picture? tabSkis;

    public Color colorError = new(1f, 0f, 0f, 1f);

    /// <summary>One voice line per character, in catalogue order.</summary>
    public List<AudioClip> audioHero = new();

    public CatalogueTab heroes = new(boards: false);

    public CatalogueTab skis = new(boards: true);

    /// <summary>A buy or choice was made since the page opened: leaving it rebuilds the runner.</summary>
    public bool ChoiceChanged { get; private set; }

    public void CallStart()
    {
        ChoiceChanged = false;
        ChangeAllLanguage();
        heroes.colorOrigin = heroes.textValue?.Color ?? Color.White;
        skis.colorOrigin = skis.textValue?.Color ?? Color.White;
        heroes.showError = false;
        skis.showError = false;
        ShowCounters();
        heroes.codeChoose = Modules.codeHeroUse;
        skis.codeChoose = Modules.codeSkisUse;
        ButtonBuyHeroClick(false);
    }

    public void ChangeAllLanguage() => PageText.ApplyAll(containPage ?? GameObject);

    public void ButtonBuyHeroClick(bool playAudio) => OpenTab(heroes, playAudio);

    public void ButtonBuySkisClick(bool playAudio) => OpenTab(skis, playAudio);

    /// <summary>The tab buttons' taps, with the click.</summary>
    public void TabHeroTapped() => ButtonBuyHeroClick(true);

    public void TabSkisTapped() => ButtonBuySkisClick(true);

    public void LoadListHero() => heroes.StartList();

    public void LoadListSkis() => skis.StartList();

    public void LoadHeroChoose() => ShowChosen(heroes);

    public void LoadSkisChoose() => ShowChosen(skis);

    public void ButtonHeroClick(string code) => RowPressed(heroes, code);

    public void ButtonSkisClick(string code) => RowPressed(skis, code);

    public void ButtonCoinHeroClick() => ValuePressed(heroes);

    public void ButtonCoinSkisClick() => ValuePressed(skis);

    public void ShowMessageErrorHero(string text) => ShowError(heroes, text, nameof(ResetValueOriginHero));

    public void ShowMessageErrorSkis(string text) => ShowError(skis, text, nameof(ResetValueOriginSkis));

    public void ResetValueOriginHero() => ResetValue(heroes);

    public void ResetValueOriginSkis() => ResetValue(skis);

    public void PlayAudioHero(AudioClip? clip) => Modules.PlayAudioClipFree(clip, false);

    /// <summary>The open tab's list grows by one thumbnail a step, so opening a tab never builds them all in one frame.</summary>
    protected override void FixedUpdate()
    {
        if (!heroes.BuildNextRow())
        {
            skis.BuildNextRow();
        }
    }

    private void OpenTab(CatalogueTab tab, bool playAudio)
    {
        if (playAudio)
        {
            Modules.PlayAudioClipFree(Modules.audioButton, false);
        }

        var boards = tab.Boards;
        panelBuyHero?.SetActive(!boards);
        panelBuySkis?.SetActive(boards);
        if (tabHero != null)
        {
            tabHero.Color = boards ? colorTabOff : colorTabOn;
        }

        if (tabSkis != null)
        {
            tabSkis.Color = boards ? colorTabOn : colorTabOff;
        }

        // Only the open tab keeps thumbnails; the other's are let go.
        (boards ? heroes : skis).StartList();
        (boards ? heroes : skis).mesLoadList = false;
        tab.StartList();
        ShowChosen(tab);
    }

    private void ShowChosen(CatalogueTab tab)
    {
        // The model turns on the spot's turntable; the previous one goes first.
        var spot = tab.previewSpot?.GetComponentInChildren<TurnOnStand>()?.Transform;
        if (spot != null)
        {
            foreach (var child in spot.Children.ToList())
            {
                child.GameObject.SetActive(false);
                World.Destroy(child.GameObject);
            }
        }

        var entry = tab.Find(tab.codeChoose);
        if (entry == null)
        {
            return;
        }

        if (spot != null)
        {
            Preview(tab, entry, spot);
        }

        if (tab.iconSale != null)
        {
            tab.iconSale.SetActive(entry.Sale.Length > 0);
            if (tab.textSale != null)
            {
                tab.textSale.Text = entry.Sale;
            }
        }

        var notes = tab.Boards ? AllLanguages.heroInfoHoverboard : AllLanguages.heroInfoHero;
        MessageTexts.ShowNote(tab.textNote, entry.Note >= 0 && entry.Note < notes.Count ? AllLanguages.Current(notes[entry.Note]) : string.Empty);
        tab.ShowValue(entry);
        if (!tab.Boards)
        {
            var index = tab.Entries().ToList().IndexOf(entry);
            PlayAudioHero(index >= 0 && index < audioHero.Count ? audioHero[index] : null);
        }
    }

    /// <summary>The large model: the character itself, or the character in use standing on the board.</summary>
    private static void Preview(CatalogueTab tab, CatalogueEntry entry, Transform holder)
    {
        if (!tab.Boards)
        {
            var hero = entry.Template.GetComponent<Runner.HeroController>();
            if (hero != null)
            {
                ModelStage.Figure(hero, holder);
            }

            return;
        }

        var rider = ListCharacterUse.Hero(Modules.codeHeroUse);
        var figure = rider != null ? ModelStage.Figure(rider, holder) : null;
        if (figure != null && rider != null)
        {
            var board = Modules.SetModelUseItem(figure.Transform, rider.idHero, entry.Template, "Skis", true);
            Modules.SetLayer(board, "MCG-Hero", true);
        }
    }

    private void RowPressed(CatalogueTab tab, string code)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        tab.codeChoose = code;
        ShowChosen(tab);
        tab.HighlightAll();
    }

    private void ValuePressed(CatalogueTab tab)
    {
        if (tab.showError)
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var entry = tab.Find(tab.codeChoose);
        if (entry == null)
        {
            return;
        }

        if (!tab.Unlocked.Contains(entry.Code))
        {
            if (Modules.totalCoin < entry.Price)
            {
                ShowError(tab, AllLanguages.Current(AllLanguages.heroNotEnough), tab.Boards ? nameof(ResetValueOriginSkis) : nameof(ResetValueOriginHero));
                return;
            }

            Modules.totalCoin -= entry.Price;
            Modules.SaveCoin();
            UpdateCoins();
            UpdateKeys();
            tab.Unlocked.Add(entry.Code);
            if (tab.Boards)
            {
                Modules.SaveListSkisUnlock();
            }
            else
            {
                Modules.SaveListHeroUnlock();
            }
        }

        if (tab.Boards)
        {
            Modules.codeSkisUse = entry.Code;
            Modules.SaveSkisHero();
        }
        else
        {
            Modules.codeHeroUse = entry.Code;
            Modules.SaveBodyHero();
        }

        // Leaving the page now rebuilds the runner with the new choice.
        Modules.statusGame = StatusGame.over;
        ChoiceChanged = true;
        tab.ShowValue(entry);
        tab.HighlightAll();
    }

    private void ShowError(CatalogueTab tab, string text, string reset)
    {
        tab.showError = true;
        if (tab.textValue != null)
        {
            MessageTexts.Show(tab.textValue, text);
            tab.textValue.Color = colorError;
        }

        Invoke(reset, 1f);
    }

    private static void ResetValue(CatalogueTab tab)
    {
        tab.showError = false;
        if (tab.textValue != null)
        {
            tab.textValue.Text = tab.valueOrigin;
            tab.textValue.Color = tab.colorOrigin;
            var entry = tab.Find(tab.codeChoose);
            if (entry != null)
            {
                tab.ShowValue(entry);
            }
        }
    }
}
