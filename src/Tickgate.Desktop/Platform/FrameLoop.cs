using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tickgate.Desktop.Capture;
using Tickgate.Desktop.Interface;
using Tickgate.Desktop.Rendering;
using Tickgate.Desktop.Sound;

namespace Tickgate.Desktop.Platform;

/// <summary>
/// Runs a scene in the window: input in, as many ticks as real time owes, then a frame out. Whenever the player turns
/// away (focus lost, minimised, closed) the scene hears of a pause.
/// </summary>
public sealed class FrameLoop : IDisposable
{
    private readonly InputFeed input = new();
    private readonly TickPacer pacer = new();
    private readonly DeviceAudioOutput? audio;
    private readonly IOverlay? overlay;
    private readonly EdgeSmoothing? smoothing;

    /// <param name="snapshots">Builds a level template's scene for snapshot sprites.</param>
    /// <param name="overlay">Drawn over the game, and holding it while it is up.</param>
    public FrameLoop(DeviceAudioOutput? audio = null, Func<string, Scene?>? snapshots = null, IOverlay? overlay = null)
    {
        this.audio = audio;
        this.overlay = overlay;
        Renderer = new SceneRenderer();
        Canvas = new CanvasRenderer(Renderer, snapshots);
        if (GlQueries.WindowSamples() is < 2)
            smoothing = new EdgeSmoothing();
    }

    public SceneRenderer Renderer { get; }
    public CanvasRenderer Canvas { get; }
    public ScreenCapture Capture { get; } = new();

    /// <summary>How long the last frame took to draw and show, in milliseconds.</summary>
    public double FrameMilliseconds { get; private set; }

    public int DrawCalls => Renderer.Stats.DrawCalls + Canvas.DrawCalls;

    /// <summary>Until the window is closed, or the program is told to stop, which ends it as cleanly.</summary>
    public void Run(Scene scene)
    {
        var stopping = false;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        var watch = Stopwatch.StartNew();
        var inFront = true;
        while (!stopping && !GameWindow.ShouldClose)
        {
            var elapsed = watch.Elapsed.TotalSeconds;
            watch.Restart();
            if (GameWindow.IsInFront != inFront)
            {
                inFront = !inFront;
                scene.NotifyPause(!inFront);
            }

            // Heard in every frame, so that nothing heard while the game looks away reaches it later.
            input.Read();
            if (Raylib.IsWindowMinimized())
            {
                Raylib.PollInputEvents();
                Raylib.WaitTime(0.05);
                continue;
            }

            scene.Canvas.Fit(GameWindow.Size.X / GameWindow.Size.Y);
            var held = overlay is { IsShowing: true };
            if (held)
                overlay!.Update((float)elapsed, input.FirstPress);

            // A held game owes no ticks: when the card goes, play picks up where it stopped.
            var owed = pacer.TicksOwed(elapsed);
            if (!held)
            {
                input.Feed(scene);
                for (var ticks = owed; ticks > 0; ticks--)
                    scene.Tick();
            }
            audio?.Update();
            Draw(scene);
        }

        if (inFront)
            scene.NotifyPause(true);

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopping = true;
        }
    }

    /// <summary>Draws one frame of the scene as it stands, and shows it.</summary>
    public void Draw(Scene scene)
    {
        var watch = Stopwatch.StartNew();
        var (width, height) = GameWindow.Pixels;
        scene.Canvas.Fit(width / (float)Math.Max(1, height));
        Canvas.Prepare(scene);
        if (smoothing is not null)
            Renderer.Draw(scene, width, height, smoothing.Target(width, height));
        Raylib.BeginDrawing();
        if (smoothing is null)
            Renderer.Draw(scene, width, height);
        else
            smoothing.Present(width, height);
        Canvas.Draw(scene, width, height);
        overlay?.Draw(width, height);
        Capture.SaveDrawn();
        Raylib.EndDrawing();
        FrameMilliseconds = watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Whether the window lacks multisampling, so that the view is smoothed by a shader instead.</summary>
    public bool SmoothsEdges => smoothing is not null;

    public void Dispose()
    {
        input.Dispose();
        smoothing?.Dispose();
        Canvas.Dispose();
        Renderer.Dispose();
    }
}
