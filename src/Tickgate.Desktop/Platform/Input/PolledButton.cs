using Raylib_cs;

namespace Tickgate.Desktop.Platform.Input;

/// <summary>
/// The left button as Raylib keeps it: its state at each poll of the window. A press and its release between two polls
/// leave that state as it was, so this is the last resort, where the display offers no stream of its own.
/// </summary>
internal sealed class PolledButton : IButtonEvents
{
    public bool TakeInto(List<ButtonEdge> edges)
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            edges.Add(ButtonEdge.Press);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            edges.Add(ButtonEdge.Release);
        return true;
    }

    public void Dispose()
    {
    }
}
