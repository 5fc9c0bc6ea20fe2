using Tickgate.Desktop.Platform.Input;

namespace Tickgate.Tests.Desktop.Platform.Input;

public sealed class ButtonClaimTests
{
    /// <summary>
    /// Edges heard from the whole screen, each with whether the pointer was over the window then: P a press, R a
    /// release, lower case outside. What the window keeps, in order.
    /// </summary>
    [Theory]
    [InlineData("P R", "PR")]
    [InlineData("P R P R", "PRPR")]
    [InlineData("p r", "")]
    [InlineData("P r", "PR")]
    [InlineData("p R", "")]
    [InlineData("R P R", "PR")]
    [InlineData("p r P R p", "PR")]
    public void A_press_over_the_window_and_the_release_that_ends_it_are_kept_in_order(string heard, string kept)
    {
        var (claim, edges) = (new ButtonClaim(), new List<ButtonEdge>());
        foreach (var edge in heard.Split(' '))
            claim.Take(char.ToUpperInvariant(edge[0]) == 'P' ? ButtonEdge.Press : ButtonEdge.Release, char.IsUpper(edge[0]), edges);

        Assert.Equal(kept, string.Concat(edges.Select(edge => edge == ButtonEdge.Press ? 'P' : 'R')));
    }

    /// <summary>
    /// Per frame: whether the stream heard a press (h) or not (-), and whether the window saw one (w) or not (-). The
    /// first frame's press may predate the stream.
    /// </summary>
    [Theory]
    [InlineData("-- -- --", true)]
    [InlineData("hw -- h-", true)]
    [InlineData("h- -w --", true)]
    [InlineData("-w --", true)]
    [InlineData("-- -w", false)]
    [InlineData("h- -- -w", false)]
    public void The_stream_is_trusted_while_it_hears_every_press_that_the_window_sees(string frames, bool trusted)
    {
        var claim = new ButtonClaim();
        var still = true;
        foreach (var frame in frames.Split(' '))
        {
            if (frame[0] == 'h')
                claim.Take(ButtonEdge.Press, overWindow: true, []);
            still &= claim.EndFrame(windowSawPress: frame[1] == 'w');
        }

        Assert.Equal(trusted, still);
    }
}
