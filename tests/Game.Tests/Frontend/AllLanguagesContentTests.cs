/*
 * Checks the contents of the translated texts that code or players depend on: the game name,
 * amounts, the placeholder, colour markup and names kept untranslated. The tests read the static
 * lists of AllLanguages directly or reach them by key through LocalizedTexts. Assert.All passes on
 * an empty list, so these checks lean on AllLanguagesTableTests, which verifies that each list has
 * its eleven texts. One test changes the static language index and resets the registry around it.
 */
using System.Text.RegularExpressions;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>What the texts must carry in every language for the code that uses them to work.</summary>
public sealed partial class AllLanguagesContentTests
{
    [Theory]
    [InlineData(nameof(AllLanguages.menuInforEnd))]
    [InlineData(nameof(AllLanguages.menuInforDetail))]
    public void TheGameNameIsBuiltIntoTheTextsThatCarryIt(string key)
    {
        Assert.All(LocalizedTexts.List(key), text => Assert.Contains(AllLanguages.gameName, text, StringComparison.Ordinal));
    }

    [Fact]
    public void TheReminderTitleIsTheGameNameInEveryLanguage()
    {
        Assert.Equal("Zelvorine - Multiplayer Runner", AllLanguages.gameName);
        Assert.All(AllLanguages.notifiTitle, text => Assert.Equal(AllLanguages.gameName, text));
    }

    [Fact]
    public void TheInvitationNoteShowsThreeHundredCoinsPerFriendInEveryLanguage()
    {
        // The lookarounds refuse a digit on either side, so "300 coins" matches but 1300 and 3000
        // do not.
        Assert.All(AllLanguages.menuNoteInvite, text => Assert.Matches(@"(?<!\d)300(?!\d)", text));
    }

    [Fact]
    public void TheWinMilestoneTitleHasOneMarkForTheNumberOfWins()
    {
        Assert.All(AllLanguages.playWinXTimes, text => Assert.Single(text, c => c == '?'));
    }

    /// <summary>
    /// Compares each cancel text with the apply texts of all languages, not just its own, so a
    /// match between two different languages fails too.
    /// </summary>
    [Fact]
    public void NoCancelTextEqualsAnApplyText()
    {
        // The missions and challenges dialogs read their button's state back from its caption.
        Assert.Empty(AllLanguages.menuCancel.Intersect(AllLanguages.menuApply, StringComparer.Ordinal));
    }

    [Fact]
    public void EveryTranslationCarriesTheSameColourMarkupAsTheEnglishText()
    {
        var faults = new List<string>();
        foreach (var (key, texts) in LocalizedTexts.AllLists())
        {
            var english = Tags(texts[0]);
            for (var language = 0; language < texts.Count; language++)
            {
                // Order and colour both count: a translation with orange where the English has
                // green is a fault, as is a missing closing tag.
                if (!Tags(texts[language]).SequenceEqual(english))
                {
                    faults.Add($"{key} in {AllLanguages.listLangShort[language]}: {string.Join(" ", Tags(texts[language]))}");
                }

                // A bracket left after stripping means a tag that was not recognised, such as a
                // misspelt one. The English text is tested here as well.
                if (RichText.StripTags(texts[language]).Contains('<', StringComparison.Ordinal))
                {
                    faults.Add($"{key} in {AllLanguages.listLangShort[language]}: markup the labels cannot read");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("menuNoteShare", "Vidaz")]
    [InlineData("heroInfoHero[1]", "Vidaz")]
    [InlineData("playBonusContent", "Zuzerode DO")]
    [InlineData("playBonusContent", "5000")]
    [InlineData("heroInfoHoverboard[1]", "Zuzerode DO")]
    public void NamesAndAmountsStayAsTheyAreInEveryLanguage(string key, string token)
    {
        // AllLists names a catalogue entry by its index, as in heroInfoHero[1]. Single fails on a
        // key that is absent or listed twice, so a renamed key cannot pass unnoticed.
        var texts = LocalizedTexts.AllLists().Single(list => list.Key == key).Texts;

        Assert.All(texts, text => Assert.Contains(token, text, StringComparison.Ordinal));
    }

    /// <summary>
    /// The table has indexes 0 to 10, so 11 and -1 are the first values outside it on either side.
    /// </summary>
    [Theory]
    [InlineData(7, "日本語")]
    [InlineData(0, "English")]
    [InlineData(11, "English")]
    [InlineData(-1, "English")]
    public void TheCurrentLanguagesTextFallsBackToEnglishOutsideTheTable(int indexLanguage, string expected)
    {
        RegistryReset.Apply();
        Modules.indexLanguage = indexLanguage;
        try
        {
            Assert.Equal(expected, AllLanguages.Current(AllLanguages.listLanguage));
        }
        finally
        {
            // Runs even when the assertion fails, so the changed language does not reach other
            // tests.
            RegistryReset.Apply();
        }
    }

    /// <summary>
    /// For "&lt;color=green&gt;Rate&lt;/color&gt; and review." this gives "&lt;color=green&gt;" and
    /// "&lt;/color&gt;", in the order of the text.
    /// </summary>
    private static IEnumerable<string> Tags(string text) => ColourTag().Matches(text).Select(m => m.Value);

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();
}
