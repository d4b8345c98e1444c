using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Engine.Tests.UI;

public sealed class ArabicShapingTests
{
    [Theory]
    // "عربى" (the language's name): ain initial, reh final; reh never joins forward, so beh starts again; alef maksura final.
    [InlineData("عربى", new[] { 0xFECB, 0xFEAE, 0xFE91, 0xFEF0 })]
    // "سلام": seen initial, lam + alef become the joined lam-alef ligature, meem stands alone after the alef.
    [InlineData("سلام", new[] { 0xFEB3, 0xFEFC, 0xFEE1 })]
    // "لا": a lam-alef with nothing before it is the isolated ligature.
    [InlineData("لا", new[] { 0xFEFB })]
    // "بيت": beh initial, yeh medial, teh final.
    [InlineData("بيت", new[] { 0xFE91, 0xFEF4, 0xFE96 })]
    public void Letters_take_their_joined_forms(string word, int[] expected)
    {
        var shaped = ArabicShaper.Shape(word).EnumerateRunes().Select(r => r.Value).ToArray();

        Assert.Equal(expected, shaped);
    }

    [Fact]
    public void A_mark_between_letters_does_not_break_the_join()
    {
        // beh, fatha, teh: the fatha is skipped when deciding forms and kept in place.
        var shaped = ArabicShaper.Shape("بَت").EnumerateRunes().Select(r => r.Value).ToArray();

        Assert.Equal([0xFE91, 0x064E, 0xFE96], shaped);
    }

    [Fact]
    public void Arabic_lines_are_drawn_right_to_left_with_numbers_kept_left_to_right()
    {
        // "الفوز 12 مرات": the first word ends up on the right, the number reads 1 then 2.
        var logical = ArabicShaper.Shape("الفوز 12 مرات").EnumerateRunes().Select(r => r.Value).ToList();
        var order = BidiText.VisualOrder(logical, out _);
        var visual = order.Select(i => logical[i]).ToList();

        Assert.Equal(logical[0], visual[^1]);
        Assert.Equal(logical[^1], visual[0]);
        var one = visual.IndexOf('1');
        Assert.Equal('2', visual[one + 1]);
    }

    [Fact]
    public void Latin_lines_keep_their_order_and_an_arabic_word_inside_is_reversed()
    {
        var logical = "AB عرب CD".EnumerateRunes().Select(r => r.Value).ToList();
        var order = BidiText.VisualOrder(logical, out _);

        Assert.Equal([0, 1, 2, 5, 4, 3, 6, 7, 8], order);
    }

    [Fact]
    public void Brackets_in_an_arabic_line_are_mirrored_so_they_still_enclose_their_words()
    {
        // "أصدقائك (300 عملة)": read from the right, the bracket opens before 300 and closes after the word.
        var logical = "أصدقائك (300 عملة)".EnumerateRunes().Select(r => r.Value).ToList();
        var order = BidiText.VisualOrder(logical, out var mirrored);
        var visual = order.Select(i => mirrored[i] ? BidiText.Mirror(logical[i]) : logical[i]).ToList();

        var digits = visual.IndexOf('3');
        Assert.Equal(')', visual[digits + 3]);
        Assert.Equal('(', visual[0]);
    }
}
