namespace Tickgate.Engine.Input;

/// <summary>
/// The pointer and keys as one tick sees them. The window queues what happens between ticks; each tick takes events up
/// to the second press of the pointer, so that no press is lost or seen twice. Points are in canvas units, y up.
/// The pointer is also the one touch.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queued = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<Key> keysPressed = [];

    private enum Kind
    {
        Press,
        Release,
        Move,
        KeyDown,
        KeyUp,
    }

    public Vector2 Pointer { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this tick.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Where the pointer went down last; a press and release in one tick may be far apart.</summary>
    public Vector2 PressPoint { get; private set; }

    /// <summary>The pointer went up in this tick.</summary>
    public bool PointerReleased { get; private set; }

    public int TouchCount => PointerHeld || PointerPressed || PointerReleased ? 1 : 0;

    public bool KeyHeld(Key key) => keysDown.Contains(key);

    public bool KeyPressed(Key key) => keysPressed.Contains(key);

    public void Press(Vector2 point) => queued.Enqueue(new(Kind.Press, point, default));

    public void Release(Vector2 point) => queued.Enqueue(new(Kind.Release, point, default));

    public void Move(Vector2 point) => queued.Enqueue(new(Kind.Move, point, default));

    public void KeyDown(Key key) => queued.Enqueue(new(Kind.KeyDown, default, key));

    public void KeyUp(Key key) => queued.Enqueue(new(Kind.KeyUp, default, key));

    /// <summary>A press and a release at one point.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>A key pressed and let go.</summary>
    public void Stroke(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    internal void BeginTick()
    {
        (PointerPressed, PointerReleased) = (false, false);
        keysPressed.Clear();
        while (queued.TryPeek(out var next))
        {
            if ((next.Kind == Kind.Press && PointerPressed) || (next.Kind == Kind.KeyDown && keysPressed.Contains(next.Key)))
                break;
            queued.Dequeue();
            switch (next.Kind)
            {
                case Kind.Press:
                    (Pointer, PressPoint, PointerHeld, PointerPressed) = (next.Point, next.Point, true, true);
                    break;
                case Kind.Release:
                    (Pointer, PointerHeld, PointerReleased) = (next.Point, false, PointerHeld || PointerReleased);
                    break;
                case Kind.Move:
                    Pointer = next.Point;
                    break;
                case Kind.KeyDown:
                    keysDown.Add(next.Key);
                    keysPressed.Add(next.Key);
                    break;
                case Kind.KeyUp:
                    keysDown.Remove(next.Key);
                    break;
            }
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point, Key Key);
}
