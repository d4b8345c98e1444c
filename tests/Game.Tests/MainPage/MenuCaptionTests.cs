/*
 * Reads the labels under the menu container after a change of language and collects what is wrong
 * as lines of text. A language takes effect by setting Modules.indexLanguage, then calling
 * ChangeAllLanguage on the page, then running a frame, and the labels are read only after that.
 * The faults are asserted together at the end, so one run reports them all.
 */
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The menu's captions in every language: each stays on the screen and inside its own box.</summary>
public sealed class MenuCaptionTests
{
    [Fact]
    public void EveryMenuCaptionFitsItsBoxAndStaysOnTheScreenInEveryLanguage()
    {
        using var main = new MainGameDriver();
        var screenWidth = main.World.Input.ScreenWidth;
        var screenHeight = main.World.Input.ScreenHeight;
        var faults = new List<string>();
        var labels = new List<Label>();
        main.Page.containUIMenu!.GetComponentsInChildren(labels);
        // Without a label the loops below would find no fault and the test would pass without
        // measuring anything.
        Assert.NotEmpty(labels);

        for (var language = 0; language < AllLanguages.listLangShort.Count; language++)
        {
            Modules.indexLanguage = language;
            main.Page.ChangeAllLanguage();
            main.Game.Frames(1);
            foreach (var label in labels)
            {
                if (string.IsNullOrEmpty(label.Text) || !label.GameObject.ActiveInHierarchy)
                {
                    continue;
                }

                var box = label.GetComponent<UIRect>()!.ScreenRect;
                var where = $"{AllLanguages.listLangShort[language]} {label.GameObject.Name} \"{label.Text}\"";
                // Half a pixel is allowed for rounding: on a screen 540 wide a right edge at 540.4
                // passes and one at 540.6 is a fault.
                if (box.XMin < -0.5f || box.YMin < -0.5f || box.XMax > screenWidth + 0.5f || box.YMax > screenHeight + 0.5f)
                {
                    faults.Add($"{where}: its box {box} leaves the screen");
                }

                // For a label that lets its text run out sideways, the preferred width is also
                // held against the box. This uses the rectangle's own Width and not the one on the
                // screen.
                if (!label.GetLayout().Fits || (label.HorizontalOverflow == HorizontalWrapMode.Overflow && label.PreferredWidth > label.GetComponent<UIRect>()!.Width + 0.5f))
                {
                    faults.Add($"{where}: the text does not fit its box");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void InJapaneseNoMenuCaptionIsLeftInEnglish()
    {
        using var main = new MainGameDriver();
        Modules.indexLanguage = 7;
        // Guards the fixed index: if the languages change their order, the test stops here and
        // does not go on to check another one.
        Assert.Equal("JP", AllLanguages.listLangShort[Modules.indexLanguage]);
        main.Page.ChangeAllLanguage();
        main.Game.Frames(1);
        var labels = new List<Label>();
        main.Page.containUIMenu!.GetComponentsInChildren(labels);

        var english = new List<string>();
        foreach (var label in labels)
        {
            // The game's name is the same in every language.
            if (label.Transform.Parent?.GameObject.Name == "Title")
            {
                continue;
            }

            // One ASCII letter is enough for a fault, while digits and signs pass, so a counter
            // showing "3" is fine. Hidden labels are checked too, unlike in the test above.
            if (label.Text.Any(char.IsAsciiLetter))
            {
                english.Add($"{label.GameObject.Name} \"{label.Text}\"");
            }
        }

        Assert.True(english.Count == 0, string.Join("\n", english));
    }
}
