/*
 * Checks which link addresses may leave the game and what the opener does with them.
 * LinkPolicy.Resolve turns an address into something to open, or into null with a refusal text.
 * DesktopLinkOpener runs addresses through that policy, passes accepted ones to a launch delegate
 * and reports the others through Failed. The tests replace the launch delegate, so no browser
 * starts, and they share a temporary folder that is built before each test and deleted after it.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Storage;
using Strikepoint.Host.Platform;

namespace Strikepoint.Host.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("strikepoint-links-").FullName;
    private readonly LinkPolicy _policy;

    public LinkTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "assets", "docs"));
        File.WriteAllText(Path.Combine(_root, "assets", "docs", "privacy.html"), "<p>policy</p>");
        // Lies beside the assets folder and really exists, so the addresses that climb out with
        // ".." are refused for where they lead and not for a missing file.
        File.WriteAllText(Path.Combine(_root, "secret.txt"), "not shipped");
        _policy = new LinkPolicy(Path.Combine(_root, "assets"));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("https://example.com/privacy?x=1", "https://example.com/privacy?x=1")]
    [InlineData("http://example.com/", "http://example.com/")]
    [InlineData("ftp://example.com/file", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:someone@example.com", null)]
    [InlineData("assets/docs/missing.html", null)]
    [InlineData("assets/../secret.txt", null)]
    [InlineData("assets/docs/../../secret.txt", null)]
    [InlineData("https://example.com/a\nb", null)]
    public void Only_web_addresses_and_shipped_documents_are_let_through(string address, string? expected) =>
        Assert.Equal(expected, _policy.Resolve(address, out _));

    [Fact]
    public void A_shipped_document_opens_by_its_full_path_given_relative_or_as_a_file_address()
    {
        var full = Path.Combine(_root, "assets", "docs", "privacy.html");

        // The relative form carries the "assets/" prefix although the policy's root is that very
        // folder, so the prefix must not be applied twice.
        Assert.Equal(full, _policy.Resolve("assets/docs/privacy.html", out _));
        Assert.Equal(full, _policy.Resolve(new Uri(full).AbsoluteUri, out _));
        Assert.Null(_policy.Resolve(new Uri(Path.Combine(_root, "secret.txt")).AbsoluteUri, out var refusal));
        Assert.NotNull(refusal);
    }

    [Fact]
    public void The_opener_hands_one_checked_argument_on_and_ignores_empty_addresses()
    {
        var world = new World(new KeyValueStore(new MemoryStoreBackend()));
        var launched = new List<string>();
        var opener = new DesktopLinkOpener(world, _policy, scripted: false, launched.Add);

        // A blank address is dropped silently, the second has its space escaped as %20 so that it
        // stays one argument, and the third is refused yet still remembered in LastOpened.
        opener.Open("  ");
        opener.Open("https://example.com/a b");
        opener.Open("file:///etc/passwd");

        Assert.Equal(["https://example.com/a%20b"], launched);
        Assert.Equal("file:///etc/passwd", opener.LastOpened);
    }

    [Fact]
    public void A_refused_address_or_a_desktop_without_an_opener_is_reported_and_an_empty_one_is_not()
    {
        var world = new World(new KeyValueStore(new MemoryStoreBackend()));
        var failed = new List<string>();
        // Throwing here imitates a desktop that has no program for links. The opener must catch it
        // and report the address, just as it does for one the policy refuses.
        var opener = new DesktopLinkOpener(world, _policy, scripted: false, _ => throw new System.ComponentModel.Win32Exception(2, "No such file"))
        {
            Failed = failed.Add,
        };

        opener.Open(string.Empty);
        opener.Open("file:///etc/passwd");
        opener.Open("https://example.com/");

        Assert.Equal(["file:///etc/passwd", "https://example.com/"], failed);
    }
}
