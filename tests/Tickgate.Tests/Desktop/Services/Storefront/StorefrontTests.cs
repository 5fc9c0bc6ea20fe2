/*
 * Guards what the desktop storefront will hand to the operating system. DesktopStorefront takes
 * the page link and a launch function, so the tests capture the ProcessStartInfo and start no real
 * process. A link is judged by scheme, host and characters, and a refused one leaves HasStorePage
 * and OpenStorePage false.
 */
using System.Diagnostics;
using Tickgate.Desktop.Services.Storefront;

namespace Tickgate.Tests.Desktop.Services.Storefront;

public sealed class StorefrontTests
{
    /// <summary>
    /// Accepted links are absolute, use http, https or market, and contain no spaces, quotes,
    /// backticks or line breaks. A leading space is refused rather than trimmed.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/apps/tickgate", true)]
    [InlineData("http://example.com", true)]
    [InlineData("market://details?id=com.example.tickgate", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.com/tickgate", false)]
    [InlineData("/apps/tickgate", false)]
    [InlineData("example.com/apps/tickgate", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/\"; rm -rf ~", false)]
    [InlineData("https://example.com/'x'", false)]
    [InlineData("https://example.com/`id`", false)]
    [InlineData("https://example.com/\nhttps://other.example", false)]
    [InlineData("https:///no-host", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_whole_web_and_store_links_of_plain_characters_open(string? page, bool opens)
    {
        var launched = new List<ProcessStartInfo>();
        var store = new DesktopStorefront(page, launched.Add);

        Assert.Equal(opens, store.HasStorePage);
        Assert.Equal(opens, store.OpenStorePage());
        // A refused link must not reach the launcher at all, besides returning false.
        Assert.Equal(opens ? 1 : 0, launched.Count);
    }

    [Fact]
    public void The_page_goes_to_the_system_opener_as_one_argument_without_a_shell()
    {
        ProcessStartInfo? launched = null;
        // The & in this link would split a command in a shell, so it shows that the link stays
        // whole.
        var store = new DesktopStorefront("https://example.com/apps/tickgate?from=game&x=1", info => launched = info);

        Assert.True(store.OpenStorePage());

        Assert.NotNull(launched);
        Assert.False(launched.UseShellExecute);
        Assert.Contains(launched.FileName, (string[])["xdg-open", "open", "explorer"]);
        // The link belongs in ArgumentList, where it needs no quoting. Process.Start rejects a
        // start info that fills both this and Arguments.
        Assert.Equal("", launched.Arguments);
        Assert.Equal(["https://example.com/apps/tickgate?from=game&x=1"], launched.ArgumentList);
    }

    [Fact]
    public void There_is_no_review_prompt_and_a_failed_opener_is_reported()
    {
        // Process.Start throws Win32Exception when the program cannot be started; the storefront
        // must turn that into false instead of letting it reach the game.
        var store = new DesktopStorefront("https://example.com", _ => throw new System.ComponentModel.Win32Exception("no opener"));

        Assert.False(store.RequestReview());
        Assert.False(store.OpenStorePage());
    }
}
