/*
 * Tallies the draw calls and triangles of one SceneRenderer.Draw, which calls Reset at its start
 * and Count as each pass is drawn.
 */
namespace Tickgate.Desktop.Rendering;

/// <summary>What the last frame cost the graphics card.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; internal set; }
    public int Triangles { get; internal set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void Count(int triangles, int calls = 1)
    {
        DrawCalls += calls;
        Triangles += triangles;
    }

    public override string ToString() => $"{DrawCalls} draw calls, {Triangles} triangles";
}
