/*
 * Guards the structure of the text table: which keys exist, that each list has one clean text per
 * language, and in which order the languages stand. A language is just a position in every list,
 * so the order of the codes, names, fonts and texts has to agree. The other tests pin chosen texts
 * exactly, some rows in all eleven languages and many in English alone, which is position 0. The
 * tests read static tables and change nothing, so they can run in any order.
 */
using Zelvorine.Engine.UI.Text;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>The shape of the text table and the texts that are fixed word for word.</summary>
public sealed class AllLanguagesTableTests
{
    /// <summary>The keys the screens read, each one list of eleven texts.</summary>
    private static readonly string[] Keys =
    [
        "menuWaitMoment", "menuTapToPlay", "menuGetFree", "menuOn", "menuOff", "menuLow", "menuMedium", "menuHigh",
        "menuFriend", "menuCountry", "menuApply", "menuCancel", "menuUpVideo", "menuMissions", "menuChallenge",
        "menuTitleMissions", "menuTitleChallenge", "menuNoMissions", "menuNoChallenge", "menuNoteMissions",
        "menuNoteChallenge", "menuTopRun", "menuHero", "menuShop", "menuOnline", "menuPlay", "menuGetHoverboard",
        "menuGetKeys", "menuShare", "menuButtonShare", "menuNoteShare", "menuInvite", "menuButtonInvite",
        "menuNoteInvite", "menuFindOpponents", "menuRate", "menuButtonRate", "menuNoteRate", "menuNoteHoverboard",
        "menuNoteKeys", "menuPleaseWait", "menuClickView", "menuSetting", "menuLanguage", "menuBGMusic",
        "menuActionSound", "menuLevelEffect", "menuSkyEffect", "menuSensitivity", "menuSpeedJump", "menuCompititor",
        "menuCurvedWorld", "menuPrivacyPolicy", "menuQuitGame", "menuInforDetail", "menuInforStart", "menuInforEnd",
        "menuMessageInvite", "menuTitleInvite", "playBonus", "playRoad", "playWinTop", "playLoseTop", "playWinDown",
        "playLoseDown", "playYouWin", "playYouLose", "playCoins", "playWinXTimes", "playBonusTitle", "playBonusButton",
        "playBonusContent", "playHighScore", "playSwipeLeft", "playSwipeRight", "playSwipeUp", "playSwipeDown",
        "playUseHoverboard", "playUseHoverbike", "playBeginMove", "playSaveMe", "playSetting", "playGoHome",
        "playStartIn", "playKeyNeed", "heroCharacters", "heroHoverboard", "heroNotEnough", "heroSelected",
        "heroUnlocked", "topScore", "topNoName", "topDoubleCoin", "topLoading", "topTopFriend", "topTopCountry",
        "topTopWorld", "topTopMultiplayer", "topLoginFacebook", "topNoteGetStart", "topNoteGetEnd", "shopButtonBuy",
        "shopBuyItem", "shopUpgrades", "shopSingleUse", "shopTotal", "shopUseRight", "shopNotEnough", "shopMaxLevel",
        "shopMaxNumber", "shopHoverboard", "shopChestBox", "shopHeadStart", "shopScoreBooster", "shopJetpack",
        "shopSneaker", "shopCoinMagnet", "shop2xMultiplier", "shopHoverbike", "shopDetailUpgrades",
        "shopDetailHoverboard", "shopDetailChestbox", "shopDetailHeadstart", "shopDetailScoreBooster",
        "otherNewHighScore", "otherTapContinue", "otherTapOpen", "notifiTitle", "notifiContent",
    ];

    /// <summary>
    /// Checks presence alone; the length and the contents of the lists are left to the next test. A
    /// key that a screen starts to read has to be added to Keys by hand to be covered.
    /// </summary>
    [Fact]
    public void EveryKeyOfTheScreensIsInTheTable()
    {
        // All missing keys are gathered first, so one failing run names them all.
        var missing = Keys.Where(key => !LocalizedTexts.Lists.ContainsKey(key)).ToList();

        Assert.True(missing.Count == 0, "Missing text lists: " + string.Join(", ", missing));
    }

    /// <summary>
    /// AllLists also yields the catalogue entries, so hero, board and prize texts are held to the
    /// same rules as the plain lists.
    /// </summary>
    [Fact]
    public void EveryListHasAFilledTextForEachOfTheElevenLanguages()
    {
        // Faults are collected over the whole table and reported in one message, one per line,
        // instead of stopping at the first.
        var faults = new List<string>();
        foreach (var (key, texts) in LocalizedTexts.AllLists())
        {
            if (texts.Count != LocalizedTexts.LanguageCount)
            {
                faults.Add($"{key} has {texts.Count} texts");
                // A list of the wrong length is reported once and its texts are skipped: positions
                // would no longer match languages, and a list that is too long would run past the
                // language codes.
                continue;
            }

            for (var language = 0; language < texts.Count; language++)
            {
                var text = texts[language];
                // A text of blanks alone is reported as empty and does not reach the check for
                // stray blanks.
                if (string.IsNullOrWhiteSpace(text))
                {
                    faults.Add($"{key} is empty in {AllLanguages.listLangShort[language]}");
                }
                else if (text.Trim() != text)
                {
                    // Code joins texts with blanks of its own; a stray blank here would double them.
                    faults.Add($"{key} has leading or trailing blanks in {AllLanguages.listLangShort[language]}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The two prize catalogues must have the same count, five, because a name and its description
    /// belong together by position. An added hero, board or prize needs its number raised here.
    /// </summary>
    [Theory]
    [InlineData(nameof(AllLanguages.heroInfoHero), 7)]
    [InlineData(nameof(AllLanguages.heroInfoHoverboard), 10)]
    [InlineData(nameof(AllLanguages.otherNameItemBonus), 5)]
    [InlineData(nameof(AllLanguages.otherInfoItemBonus), 5)]
    public void EachCatalogueDescribesEveryEntry(string catalogue, int entries)
    {
        Assert.Equal(entries, LocalizedTexts.Catalogues[catalogue].Count);
    }

    [Fact]
    public void TheLanguagesAreInTheFixedOrderWithTheirCodesAndNames()
    {
        // The position in this list is the language index used elsewhere: 7 is JP here, 日本語 in the
        // names below, and the eighth text of each list. Moving one code without moving the texts
        // would show players the wrong language.
        Assert.Equal(["EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"], AllLanguages.listLangShort);
        Assert.Equal(
            ["English", "Русский", "Français", "Deutsche", "Español", "Português", "عربى", "日本語", "한국어", "中文", "Tiếng Việt"],
            AllLanguages.listLanguage);
        // Exactly eleven entries, all true: a shorter list fails as surely as a language switched
        // off.
        Assert.Equal(Enumerable.Repeat(true, 11), AllLanguages.listSupport);

        // The interface fonts are listed by the same column order.
        Assert.Equal(LanguageFonts.Codes, AllLanguages.listLangShort);
    }

    /// <summary>
    /// Each row gives its texts in the order of the language codes, from EN to VN. In playWinXTimes
    /// the question mark stands where the number goes, and its place differs: "WIN ? TIMES" but "?
    /// 回勝つ".
    /// </summary>
    public static TheoryData<string, string[]> FixedRows() => new()
    {
        { "menuOn", ["On", "Вкл", "Allumé", "Ein", "Encendido", "Ligado", "تشغيل", "オン", "켜기", "开", "Bật"] },
        { "menuOff", ["Off", "Выкл", "Éteint", "Aus", "Apagado", "Desligado", "إيقاف", "オフ", "끄기", "关", "Tắt"] },
        {
            "menuTapToPlay",
            ["Tap to play", "Побежали!", "Appuyez pour jouer", "Tippen sie spielen", "Toque para jugar", "Toque para jogar", "انقر للعب", "タップして 再生する", "재생하려면 탭하세요", "点击播放", "Táp để chơi"]
        },
        { "topNoName", ["No name", "Без имени", "Aucun nom", "Kein name", "Sin nombre", "Nenhum nome", "لا يوجد اسم", "名前なし", "이름 없음", "没有名字", "Vô danh"] },
        { "topLoading", ["Loading", "Загрузка", "Chargement", "Geladen", "Cargando", "Carregando", "جار التحميل", "積載", "로드 중", "载入中", "Đang tải"] },
        {
            "playWinXTimes",
            ["WIN ? TIMES", "ВЫИГРАТЬ ? РАЗ", "GAGNER ? FOIS", "GEWINNE ? MAL", "GANA ? VECES", "GANHE ? VEZES", "الفوز ? مرات", "? 回勝つ", "? 번 우승", "赢 ? 次", "THẮNG ? LẦN"]
        },
    };

    [Theory]
    [MemberData(nameof(FixedRows))]
    public void RowsFixedInAllLanguagesAreWordForWord(string key, string[] texts)
    {
        // Compares the whole sequence, so a text in the wrong column, a missing one or an extra
        // one fails as well as a changed word.
        Assert.Equal(texts, LocalizedTexts.List(key));
    }

    /// <summary>
    /// The expected strings include the colour markup, so a changed colour fails here too. Some of
    /// these texts, such as "Not enough coin" and "Maximum level", are also written out in
    /// ShopTests, so rewording one means changing both places.
    /// </summary>
    [Theory]
    [InlineData("menuWaitMoment", "Wait a moment...")]
    [InlineData("menuSetting", "SETTINGS")]
    [InlineData("menuLanguage", "LANGUAGE")]
    [InlineData("playHighScore", "HIGH SCORE")]
    [InlineData("playSwipeLeft", "Swipe left")]
    [InlineData("notifiContent", "You can be the best! Hurry back and put your skills at test!")]
    [InlineData("menuPlay", "PLAY")]
    [InlineData("topScore", "SCORE")]
    [InlineData("topDoubleCoin", "Double coins")]
    [InlineData("topTopFriend", "TOP FRIEND")]
    [InlineData("topTopCountry", "TOP COUNTRY")]
    [InlineData("topTopWorld", "TOP WORLD")]
    [InlineData("topTopMultiplayer", "MULTIPLAYER")]
    [InlineData("topLoginFacebook", "FACEBOOK LOG IN")]
    [InlineData("topNoteGetStart", "GET")]
    [InlineData("topNoteGetEnd", "COINS IMMEDIATELY")]
    [InlineData("otherNewHighScore", "NEW HIGH SCORE")]
    [InlineData("otherTapContinue", "Tap to continue")]
    [InlineData("otherTapOpen", "Tap to open!")]
    [InlineData("shopTotal", "Total:")]
    [InlineData("shopUseRight", "Use right after purchase")]
    [InlineData("shopDetailUpgrades", "Increase time to use")]
    [InlineData("shopNotEnough", "Not enough coin")]
    [InlineData("shopMaxLevel", "Maximum level")]
    [InlineData("shopMaxNumber", "Maximum number")]
    [InlineData("shopJetpack", "JETPACK")]
    [InlineData("shopSneaker", "SUPER SNEAKER")]
    [InlineData("shopCoinMagnet", "COIN MAGNET")]
    [InlineData("shop2xMultiplier", "2X MULTIPLIER")]
    [InlineData("shopHoverbike", "HOVERBIKE")]
    [InlineData("heroSelected", "SELECTED")]
    [InlineData("heroUnlocked", "UNLOCKED")]
    [InlineData("heroNotEnough", "NOT ENOUGH")]
    [InlineData("menuGetKeys", "GET KEYS")]
    [InlineData("menuGetHoverboard", "GET HOVERBOARD")]
    [InlineData("menuNoteKeys", "Click the button below to get free <color=orange>KEYS</color>.")]
    [InlineData("menuNoteHoverboard", "Click the button below to get free <color=green>HOVERBOARD</color>.")]
    [InlineData("menuPleaseWait", "Please wait!")]
    [InlineData("menuClickView", "Click view")]
    [InlineData("menuRate", "REVIEW")]
    [InlineData("menuNoteRate", "<color=green>Rate</color> and review.")]
    [InlineData("menuButtonRate", "RATE")]
    [InlineData("playWinTop", "YOU")]
    [InlineData("playWinDown", "WIN")]
    [InlineData("playLoseTop", "YOU")]
    [InlineData("playLoseDown", "LOSE")]
    [InlineData("playBonus", "BONUS")]
    [InlineData("playRoad", "ROAD")]
    [InlineData("playYouWin", "YOU WIN")]
    [InlineData("playYouLose", "YOU LOSE")]
    [InlineData("playCoins", "coins")]
    [InlineData("playBonusContent", "You get <color=orange>5000</color> coins and unlock the <color=green>Zuzerode DO</color> for the first time play.")]
    [InlineData("menuInvite", "INVITE")]
    [InlineData("menuButtonInvite", "INVITE NOW")]
    [InlineData("menuNoteInvite", "Send out invitations to your friends <color=green>(300 coins/ friend)</color>. The more friends you invite, the more coins you will get.")]
    [InlineData("menuShare", "SHARE")]
    [InlineData("menuButtonShare", "SHARE NOW")]
    [InlineData("menuNoteShare", "Share this game with your friends on your Facebook page to unlock <color=green>Vidaz</color> for free.")]
    [InlineData("menuMessageInvite", "Come play this great game!")]
    [InlineData("menuTitleInvite", "INVITE FRIENDS")]
    [InlineData("menuInforStart", "I scored")]
    public void EnglishTextsFixedByTheGameAreWordForWord(string key, string english)
    {
        // Reads the English column alone; a changed translation of the same key passes this test.
        Assert.Equal(english, LocalizedTexts.List(key)[0]);
    }

    /// <summary>
    /// The order matters as much as the wording: the second name, KEY PACKAGE, goes with the second
    /// description, about reviving after a crash.
    /// </summary>
    [Theory]
    [InlineData("otherNameItemBonus", new[] { "COIN PACKAGE", "KEY PACKAGE", "HOVERBOARD", "HEADSTART", "SCOREBOOSTER" })]
    [InlineData(
        "otherInfoItemBonus",
        new[]
        {
            "You can use it to shop for items and upgrades.", "Helps you revive when you crash.",
            "Double-click to use when you are running.", "Lets you use HOVERBIKE at any time.", "Boost your score on the go.",
        })]
    public void MysteryBoxPrizesKeepTheirEnglishNamesAndDescriptions(string catalogue, string[] english)
    {
        // A catalogue is a list of entries, each with its own texts per language, so taking the
        // first text of each gives the English column.
        Assert.Equal(english, LocalizedTexts.Catalogues[catalogue].Select(entry => entry[0]));
    }
}
