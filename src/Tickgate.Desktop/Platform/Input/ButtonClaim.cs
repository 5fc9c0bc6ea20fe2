namespace Tickgate.Desktop.Platform.Input;

/// <summary>
/// Which of the left button's presses and releases, heard from the whole screen, are the window's: a press while the
/// pointer is over it, and the release that ends such a press wherever the pointer has gone by then. It also notices
/// when the stream has gone deaf, so that the window can stop trusting it.
/// </summary>
internal sealed class ButtonClaim
{
    private bool held, heardNow;

    /// <summary>The first frame is excused: the window may have polled a press before the stream was open.</summary>
    private bool heardBefore = true;

    public void Take(ButtonEdge edge, bool overWindow, List<ButtonEdge> into)
    {
        if (edge == ButtonEdge.Press)
        {
            heardNow = true;
            if (!overWindow)
                return;
            held = true;
            into.Add(edge);
        }
        else if (held)
        {
            held = false;
            into.Add(edge);
        }
    }

    /// <summary>Closes a frame's worth of edges.</summary>
    /// <param name="windowSawPress">Whether the window's own polled state went down in the frame.</param>
    /// <returns>
    /// Whether the stream can still be trusted: not if the window saw a press that the stream heard neither in this
    /// frame nor in the one before, which both streams straddle when the press comes just as the window polls.
    /// </returns>
    public bool EndFrame(bool windowSawPress)
    {
        var trusted = !windowSawPress || heardNow || heardBefore;
        (heardBefore, heardNow) = (heardNow, false);
        return trusted;
    }
}
