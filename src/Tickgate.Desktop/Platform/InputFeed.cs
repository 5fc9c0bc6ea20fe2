using Raylib_cs;

namespace Tickgate.Desktop.Platform;

/// <summary>Queues the window's mouse and keys into a scene's input. The left button is the pointer and the one touch.</summary>
internal sealed class InputFeed
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.A, KeyboardKey.A), (Key.C, KeyboardKey.C), (Key.D, KeyboardKey.D), (Key.S, KeyboardKey.S), (Key.W, KeyboardKey.W),
    ];

    private Vector2 last = new(float.NaN);

    public void Feed(Scene scene)
    {
        var input = scene.Input;
        var point = PointerMapping.ToCanvas(
            Raylib.GetMousePosition(), new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), scene.Canvas.Size);
        if (point != last)
            input.Move(point);
        last = point;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.Press(point);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.Release(point);
        foreach (var (key, raylib) in Keys)
        {
            if (Raylib.IsKeyPressed(raylib))
                input.KeyDown(key);
            if (Raylib.IsKeyReleased(raylib))
                input.KeyUp(key);
        }
    }
}
