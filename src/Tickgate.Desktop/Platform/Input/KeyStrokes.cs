namespace Tickgate.Desktop.Platform.Input;

/// <summary>
/// Keys as strokes in order. The window keeps every key's press of a frame in a queue but only the state of each key,
/// so a key pressed and let go between two frames is in the queue and already up: it is a whole stroke. A key that the
/// game holds and that goes down again in a frame was let go first.
/// </summary>
internal sealed class KeyStrokes
{
    private readonly HashSet<Key> held = [];
    private readonly Func<Key, bool> isDown;
    private readonly Predicate<Key> isUp;

    /// <param name="isDown">Whether a key is down as the frame ends.</param>
    public KeyStrokes(Func<Key, bool> isDown) => (this.isDown, isUp) = (isDown, key => !isDown(key));

    /// <param name="pressed">The frame's presses, oldest first.</param>
    public void Feed(IReadOnlyList<Key> pressed, InputState input)
    {
        foreach (var key in pressed)
        {
            if (!held.Add(key))
                input.KeyUp(key);
            input.KeyDown(key);
        }

        foreach (var key in held)
        {
            if (!isDown(key))
                input.KeyUp(key);
        }

        held.RemoveWhere(isUp);
    }
}
