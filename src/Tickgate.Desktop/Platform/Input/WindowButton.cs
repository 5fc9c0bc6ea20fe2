namespace Tickgate.Desktop.Platform.Input;

/// <summary>
/// The left button as the window hears it: from the display's own stream of events where there is one, so that every
/// press and release counts however short, and from the window's polled state where there is none or it falls silent.
/// </summary>
internal sealed class WindowButton : IDisposable
{
    private IButtonEvents source = (IButtonEvents?)X11Button.Open() ?? new PolledButton();

    public void TakeInto(List<ButtonEdge> edges)
    {
        if (source.TakeInto(edges))
            return;
        source.Dispose();
        source = new PolledButton();
        edges.Clear();
        source.TakeInto(edges);
    }

    public void Dispose() => source.Dispose();
}
