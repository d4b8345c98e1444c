/*
 * Puts the current language on the page's labels, setting font and text together so that a new
 * text is not left in the previous language's font. ChangeAllLanguage pairs each label with its
 * list of texts and passes it to SetA or SetB, which differ only in the font they take. Nothing
 * here watches Modules.indexLanguage, so ChangeAllLanguage has to run again after the language
 * changes.
 */
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The page's labels in the player's language, with the language's first or second font.</summary>
public sealed partial class PageMainGame
{
    public void ChangeAllLanguage()
    {
        SetA(textTapToPlay, AllLanguages.menuTapToPlay);
        SetA(textButMission, AllLanguages.menuMissions);
        SetA(textButChallenge, AllLanguages.menuChallenge);
        SetA(textButUpVideo, AllLanguages.menuUpVideo);
        SetA(textButTopRun, AllLanguages.menuTopRun);
        SetA(textButHero, AllLanguages.menuHero);
        SetA(textButShop, AllLanguages.menuShop);
        SetA(textButOnline, AllLanguages.menuOnline);
        SetA(textButApply, AllLanguages.menuApply);
        SetA(textButCancel, AllLanguages.menuCancel);
        SetA(textFindOpponents, AllLanguages.menuFindOpponents);
        SetA(textTitleBonusFirst, AllLanguages.playBonusTitle);
        SetB(textContentBonusFirst, AllLanguages.playBonusContent);
        SetA(textButtonBonusFirst, AllLanguages.playBonusButton);
        SetB(textNoteGetFree, AllLanguages.menuGetFree);
        SetA(textButRate, AllLanguages.menuRate);
        SetA(textButShare, AllLanguages.menuShare);
        SetA(textButInvite, AllLanguages.menuInvite);
        SetA(textBestTitle, AllLanguages.playHighScore);
        // Only the font is set here and for the guide label below; their wording stays as it was.
        SetFont(textNeedKeys, FontA());
        var guide = Modules.GetChildGameObject(panelGameGuide, "TextGuide")?.GetComponent<Label>();
        SetFont(guide, FontA());
    }

    private static void SetA(Label? label, IReadOnlyList<string> texts)
    {
        if (label != null)
        {
            label.Font = FontA();
            label.Text = AllLanguages.Current(texts);
        }
    }

    private static void SetB(Label? label, IReadOnlyList<string> texts)
    {
        if (label != null)
        {
            label.Font = FontB();
            label.Text = AllLanguages.Current(texts);
        }
    }

    private static void SetFont(Label? label, FontAsset font)
    {
        if (label != null)
        {
            label.Font = font;
        }
    }

    private static FontAsset FontA() => MessageTexts.FirstFont();

    private static FontAsset FontB()
    {
        var index = Modules.indexLanguage;
        var registered = AllLanguages.listFontLangB;
        // An index inside the registered list takes that entry, and any other goes to
        // LanguageFonts.B. With two registered fonts, index 1 gives registered[1], while 2 and -1
        // take the fallback instead of reading outside the list.
        return index >= 0 && index < registered.Count ? registered[index] : LanguageFonts.B(index);
    }
}
