/*
 * Checks how ScriptTokenizer.Tokenize cuts one script line into words, honouring quotes and
 * dropping the comment. It returns the words and, through its out parameter, the line without its
 * comment; broken quotes make it throw.
 */
using Strikepoint.Runner.Scenario.Parsing;

namespace Strikepoint.Desktop.Tests.Scenario;

public sealed class ScriptTokenizerTests
{
    /// <summary>
    /// Inside quotes a backslash escapes only a quote or another backslash; before any other
    /// character it stays, so a path such as C:\shots\a.png needs no doubling. A # within quotes is
    /// text, and a line with nothing to run gives an empty array.
    /// </summary>
    [Theory]
    [InlineData("frames 10", new[] { "frames", "10" })]
    [InlineData("  expect   store level  =  5  ", new[] { "expect", "store", "level", "=", "5" })]
    [InlineData("expect log \"Level Complete Fun\" count 1", new[] { "expect", "log", "Level Complete Fun", "count", "1" })]
    [InlineData("call A.b \"say \\\"hi\\\"\" \"back\\\\slash\"", new[] { "call", "A.b", "say \"hi\"", "back\\slash" })]
    [InlineData("host send onRetrurnBtnStr \"logo,a.png;img,b.jpg\"", new[] { "host", "send", "onRetrurnBtnStr", "logo,a.png;img,b.jpg" })]
    [InlineData("wait 0.5 # half a second", new[] { "wait", "0.5" })]
    [InlineData("expect log \"# not a comment\"", new[] { "expect", "log", "# not a comment" })]
    [InlineData("screenshot \"C:\\shots\\a.png\"", new[] { "screenshot", "C:\\shots\\a.png" })]
    [InlineData("# only a comment", new string[0])]
    [InlineData("   ", new string[0])]
    public void SplitsWordsQuotesAndComments(string line, string[] expected)
    {
        var tokens = ScriptTokenizer.Tokenize(line, out _);

        Assert.Equal(expected, tokens.Select(t => t.Text).ToArray());
    }

    [Fact]
    public void MarksQuotedWordsAndKeepsTheCodeWithoutItsComment()
    {
        var tokens = ScriptTokenizer.Tokenize("store set name string \"5\"   # a text", out var code);

        // The flag is what still tells the text "5" from the number 5 once the quotes are gone.
        Assert.True(tokens[^1].Quoted);
        Assert.False(tokens[0].Quoted);
        // The spaces before the # go as well, while the quotes stay as written.
        Assert.Equal("store set name string \"5\"", code);
    }

    [Theory]
    [InlineData("expect log \"never closed", "not closed")]
    [InlineData("expect log \"closed\"too", "followed by a space")]
    [InlineData("expect log ab\"cd\"", "quote inside the word")]
    public void RejectsBrokenQuotes(string line, string message)
    {
        var ex = Assert.Throws<ScenarioMalformedException>(() => ScriptTokenizer.Tokenize(line, out _));

        Assert.Contains(message, ex.Message, StringComparison.Ordinal);
    }
}
