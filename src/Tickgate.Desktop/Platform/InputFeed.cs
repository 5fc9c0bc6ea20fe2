using Raylib_cs;
using Tickgate.Desktop.Platform.Input;

namespace Tickgate.Desktop.Platform;

/// <summary>
/// Queues the window's mouse and keys into a scene's input, every press and release in the order they came, however
/// short. The left button is the pointer and the one touch.
/// </summary>
internal sealed class InputFeed : IDisposable
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.A, KeyboardKey.A), (Key.C, KeyboardKey.C), (Key.D, KeyboardKey.D), (Key.S, KeyboardKey.S), (Key.W, KeyboardKey.W),
    ];

    private static readonly Dictionary<KeyboardKey, Key> Ours = Keys.ToDictionary(pair => pair.Raylib, pair => pair.Key);
    private static readonly Dictionary<Key, KeyboardKey> Raylibs = Keys.ToDictionary(pair => pair.Key, pair => pair.Raylib);

    private readonly WindowButton button = new();
    private readonly List<ButtonEdge> edges = [];
    private readonly List<Key> pressed = [];
    private readonly KeyStrokes strokes = new(key => Raylib.IsKeyDown(Raylibs[key]));
    private Vector2 last = new(float.NaN);

    /// <summary>Where the first press of the frame went down, in window points: for an overlay, which takes no more.</summary>
    public Vector2? FirstPress => edges.Contains(ButtonEdge.Press) ? Raylib.GetMousePosition() : null;

    /// <summary>Hears what came since the last frame, once in every frame, whoever it goes to.</summary>
    public void Read()
    {
        edges.Clear();
        button.TakeInto(edges);
        pressed.Clear();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Ours.TryGetValue(key, out var ours))
                pressed.Add(ours);
        }
    }

    /// <summary>Queues what <see cref="Read"/> heard. Raylib holds one point a frame, so each edge comes at it.</summary>
    public void Feed(Scene scene)
    {
        var input = scene.Input;
        var point = PointerMapping.ToCanvas(
            Raylib.GetMousePosition(), new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), scene.Canvas.Size);
        if (point != last)
            input.Move(point);
        last = point;
        foreach (var edge in edges)
        {
            if (edge == ButtonEdge.Press)
                input.Press(point);
            else
                input.Release(point);
        }

        strokes.Feed(pressed, input);
    }

    public void Dispose() => button.Dispose();
}
