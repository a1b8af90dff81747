/*
 * Lays out labels in an EmptyRun and checks where lines break, which font size is chosen and what
 * is drawn for each letter. The expected lines are joined with a bar. Labels start at size 36 and
 * shrink through 30 to no less than 24, and an ideograph or kana is as wide as the font size, so
 * the widths can be checked by counting characters. Fits tells whether the text found room at the
 * size shown.
 */
namespace Mivondra.Tests;

public sealed class TextTests : IDisposable
{
    private readonly EmptyRun _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A width of 108 holds three ideographs. In the third case the full stop would open the second
    /// line, so the character before it moves down with it. Tags the label does not know stay in
    /// the text as they are.
    /// </summary>
    [Theory]
    [InlineData("one two three\nfour", 180, "one two|three|four")]
    [InlineData("人生、人生。人生", 108, "人生、|人生。|人生")]
    [InlineData("人生人。人生", 108, "人生|人。人|生")]
    [InlineData("時計とハンマーを買う", 216, "時計と|ハンマーを|買う")]
    [InlineData("a < b <b>c</b> <color=red>", 700, "a < b <b>c</b> <color=red>")]
    public void TextWrapsAtBlanksAndBetweenIdeographsButNeverBeforeClosingPunctuation(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', _world.Add(new Label { Text = text, Alignment = (0, 1) }.Sized(width, 500)).Lines));

    /// <summary>
    /// These labels keep the default alignment, which evens out lines. 180 holds five characters,
    /// yet six are split 3 and 3 rather than 5 and 1, still in two lines.
    /// </summary>
    [Theory]
    [InlineData("人生人生人生", 180, "人生人|生人生")]
    [InlineData("one one one one\n\none one one", 260, "one one|one one||one one one")]
    [InlineData("a neighbourhood", 250, "a|neighbourhood")]
    public void CentredTextEvensOutEachParagraphWithoutAddingALineOrCuttingAWord(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', _world.Add(new Label { Text = text }.Sized(width, 500)).Lines));

    /// <summary>
    /// The eleven kana of the first case need 396 at size 36, 330 at 30 and 264 at 24, so only 24
    /// fits into 280. In the second a break after the dot is enough and the size stays.
    /// </summary>
    [Theory]
    [InlineData("シンガーソングライター", 280, "シンガーソングライター", 24)]
    [InlineData("ロックスター・ソングライター", 280, "ロックスター・|ソングライター", 36)]
    [InlineData("200 + 100 clovers", 160, "200 + 100|clovers", 30)]
    [InlineData("毎年200 + 100回", 160, "毎年|200 + 100|回", 30)]
    [InlineData("每买一次价格就翻倍", 290, "每买一次价格就|翻倍", 36)]
    public void AKatakanaWordANumberOrAListedWordIsNotSplitTheBreakMovesOrTheTextShrinks(
        string text, float width, string lines, int size)
    {
        // Without this, eight of the nine characters would fit into 290 and the break would split
        // the listed word.
        _world.Run.Fonts.KeepWhole(["翻倍"]);
        var label = _world.Add(new Label { Text = text, Alignment = (0, 1) }.Sized(width, 500));
        Assert.Equal((lines, size, true), (string.Join('|', label.Lines), label.ShownFontSize, label.Fits));
    }

    /// <summary>
    /// Brackets mark the coloured term. At width 220 the text shrinks to 24 to keep it whole. At
    /// 150 it is too long even then, and at a height of 70 a line of its own would need one line
    /// too many, so it breaks in both.
    /// </summary>
    [Theory]
    [InlineData("Get [1 clover] now", 175, 500, "Get|1 clover|now", 36)]
    [InlineData("Collect [55 endings] in all", 275, 100, "Collect|55 endings in all", 30)]
    [InlineData("讓[3個以上]相同的方塊連成一線。", 150, 500, "讓|3個以上|相同的方|塊連成一|線。", 36)]
    [InlineData("全部で[55のエンディング]がある。", 300, 500, "全部で|55のエンディング|がある。", 36)]
    [InlineData("全部で[55のエンディング]がある。", 220, 500, "全部で|55のエンディング|がある。", 24)]
    [InlineData("全部で[55のエンディング]がある。", 150, 500, "全部で55の|エンディング|がある。", 24)]
    [InlineData("全部で[55のエンディング]がある。", 250, 70, "全部で55の|エンディングがある。", 24)]
    [InlineData("[Time blocks count double this week.]", 250, 500, "Time blocks|count|double this|week.", 36)]
    public void AColouredTermStaysOnOneLineTheTextShrinksFirstAndATermTooLongOrTooCostlyBreaks(
        string text, float width, float height, string lines, int size)
    {
        // The outer colour spans the whole text and the term is nested in it, so being coloured
        // alone must not make everything one unbreakable piece.
        string tagged = "<color=#000000>" + text.Replace("[", "<color=#FF0000>").Replace("]", "</color>") + "</color>";
        var label = _world.Add(new Label { Text = tagged, Alignment = (0, 1) }.Sized(width, height));
        Assert.Equal((lines, size, true), (string.Join('|', label.Lines), label.ShownFontSize, label.Fits));
    }

    [Fact]
    public void AWordLongerThanTheSmallestLineIsCutAndDoesNotFit()
    {
        // Eleven characters at the smallest size still need 264, more than 200.
        var label = _world.Add(new Label { Text = "シンガーソングライター" }.Sized(200, 500));
        Assert.Equal((24, false), (label.ShownFontSize, label.Fits));
    }

    [Fact]
    public void TextShrinksNoFurtherThanItMustOrMay()
    {
        // Six characters need 216, 180 and 144 at the three sizes, and the height leaves room for
        // one line only. Each new Size must lead to a fresh layout.
        var label = _world.Add(new Label { Text = "人生人生人生" }.Sized(220, 50));
        Assert.Equal((36, true), (label.ShownFontSize, label.Fits));
        label.Size = (190, 50);
        Assert.Equal((30, true), (label.ShownFontSize, label.Fits));
        label.Size = (100, 50);
        Assert.Equal((24, false), (label.ShownFontSize, label.Fits));
    }

    [Fact]
    public void SpansNestAndTakeTheLabelsAlpha()
    {
        // A closing tag returns to the colour around it: d is red again and e has the label's
        // blue. The tags set no alpha, so the label's 0.5 applies throughout.
        _world.Add(new Label { Text = "a<color=#FF0000>b<color=#00FF00>c</color>d</color>e" }
            .Sized(500, 100)
            .Tinted(new Color(0, 0, 1, 0.5f)));

        Color blue = new(0, 0, 1, 0.5f), red = new(1, 0, 0, 0.5f), green = new(0, 1, 0, 0.5f);
        Assert.Equal([blue, red, green, red, blue], _world.Run.Draw().ToArray().Select(quad => quad.Color));
    }

    [Fact]
    public void TypingPutsEveryLetterWhereItWillStay()
    {
        var typing = new TweenComponent(TweenKind.Text)
        {
            EndText = "one <color=#FF0000>two</color> three four",
            Ease = Ease.Linear,
        };
        _world.Add(new Label().Sized(180, 300).With(typing));
        typing.Play();
        Assert.Empty(_world.Run.Draw().ToArray());

        // 35 of 60 frames show 10 of the 18 characters. Two of them are blanks, which make no
        // quad, so 8 quads remain.
        _world.Step(35);
        var partly = _world.Run.Draw().ToArray();
        typing.Complete();
        var wholly = _world.Run.Draw().ToArray();

        Assert.Equal(8, partly.Length);
        // "three" is only half typed here, yet its letters must already stand on the line where
        // the whole word will end up.
        Assert.Equal(wholly[..partly.Length], partly);
    }
}
