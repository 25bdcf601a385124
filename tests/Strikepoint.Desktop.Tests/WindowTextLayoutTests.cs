/*
 * Pins down how text is broken into lines and sized for its box, using made-up glyph widths so
 * that each expectation can be counted by hand. Lines runs a fresh layout and cuts the text by the
 * ranges it gives, while the other tests read the layout's widths, font size and line count
 * directly.
 */
using Strikepoint.Desktop.Rendering;

namespace Strikepoint.Desktop.Tests;

public sealed class WindowTextLayoutTests
{
    /// <summary>Every character one unit wide at size 1, Chinese ones two.</summary>
    private sealed class FixedWidths : IGlyphMetrics
    {
        /// <summary>
        /// Control characters such as a line break take no room on a line.
        /// </summary>
        public float Advance(int codepoint) => codepoint < 0x20 ? 0f : CharacterClass.IsCjk(codepoint) ? 2f : 1f;
    }

    private static readonly FixedWidths Metrics = new();

    private static string[] Lines(string text, float width, float size = 1f, bool bestFit = false, float height = 1000f)
    {
        var layout = new TextLayout();
        layout.Compute(text, width, height, size, bestFit, Metrics);
        return layout.Lines.Select(l => text[l.Start..l.End]).ToArray();
    }

    [Theory]
    [InlineData("one two three", 9f, new[] { "one two", "three" })]
    [InlineData("one two three", 100f, new[] { "one two three" })]
    [InlineData("a\nb c", 100f, new[] { "a", "b c" })]
    [InlineData("abcdefghij", 4f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("游戏设置暂停", 6f, new[] { "游戏设", "置暂停" })]
    [InlineData("Level 游戏", 8f, new[] { "Level 游", "戏" })]
    [InlineData("游戏设置。暂停", 8f, new[] { "游戏设", "置。暂停" })]
    [InlineData("奖励 1000 金币。", 14f, new[] { "奖励 1000 金", "币。" })]
    public void TextBreaksAtSpacesBesideChineseCharactersAndInsideWordsTooLongForALine(string text, float width, string[] expected)
    {
        // Four characters fit in a width of 8, but 。 must not start a line, so 置 moves down with
        // it. In the last case 币 moves down for the same reason, though it would just fit.
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void LineWidthsLeaveTrailingSpacesOut()
    {
        var layout = new TextLayout();
        layout.Compute("ab   cd", 4f, 100f, 1f, bestFit: false, Metrics);

        Assert.Equal(new[] { 2f, 2f }, layout.Lines.Select(l => l.Width));
    }

    [Fact]
    public void BestFitShrinksTheSizeUntilTheTextFitsItsBox()
    {
        var layout = new TextLayout();
        layout.Compute("WAVE COMPLETE", 60f, 20f, 10f, bestFit: true, Metrics);

        // At size 10 COMPLETE alone is 8 * 10 = 80 wide in a box of 60, so the size has to drop.
        Assert.True(layout.FontSize < 10f, $"size {layout.FontSize}");
        Assert.True(layout.BlockHeight <= 20.5f && layout.Lines.All(l => l.Width <= 60.5f), $"size {layout.FontSize}, {layout.Lines.Count} lines");
    }

    [Fact]
    public void WithoutBestFitTheSizeStaysAndTheTextMayOverflow()
    {
        var layout = new TextLayout();
        layout.Compute("WAVE COMPLETE", 90f, 20f, 10f, bestFit: false, Metrics);

        Assert.Equal(10f, layout.FontSize);
        // The whole text is 130 wide and the box 90, so it breaks at the space; COMPLETE then fits
        // with 80.
        Assert.Equal(2, layout.Lines.Count);
    }

    [Fact]
    public void ALayoutIsRedoneOnlyWhenItsTextOrBoxChanges()
    {
        var layout = new TextLayout();
        var text = "score 10";
        layout.Compute(text, 50f, 20f, 10f, bestFit: true, Metrics);

        // The answer is true only for the inputs of the last Compute, so a caller can keep the
        // lines until it turns false.
        Assert.True(layout.IsFor(text, 50f, 20f, 10f, true, Metrics));
        Assert.False(layout.IsFor("score 11", 50f, 20f, 10f, true, Metrics));
        Assert.False(layout.IsFor(text, 40f, 20f, 10f, true, Metrics));
    }
}
