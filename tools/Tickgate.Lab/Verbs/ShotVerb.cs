/*
 * Replays a template up to one tick and saves the scene as a PNG. The run comes first and needs no
 * window; only then is a Painter opened, which owns a window and the renderers that share its GL
 * context. Painter also serves other commands that draw pictures, and must be disposed by whoever
 * opens it.
 */
using System.CommandLine;
using Tickgate.Desktop.Capture;
using Tickgate.Desktop.Interface;
using Tickgate.Desktop.Platform;
using Tickgate.Desktop.Rendering;
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Verbs;

/// <summary><c>shot NAME --tick N [--taps …] [--colliders] --out F.png</c>: one frame, as the window draws it.</summary>
public static class ShotVerb
{
    /// <summary>
    /// Used both for the saved picture and for the window that Painter opens.
    /// </summary>
    public const int Width = 540, Height = 960;

    public static Command Command()
    {
        var name = new Argument<string>("NAME") { Description = "The template to draw." };
        var tick = new Option<int>("--tick") { Description = "The tick to draw.", Required = true };
        var taps = new Option<string>("--taps") { Description = "Ticks to tap at, separated by commas.", DefaultValueFactory = _ => "" };
        var colliders = new Option<bool>("--colliders") { Description = "Draws what physics sees in place of the meshes." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var level = new Option<int>("--level") { Description = "The level number the game is at.", DefaultValueFactory = _ => 1 };
        var command = new Command("shot", "Draws one frame of a template's run, as the window draws it.") { name, tick, taps, colliders, output, level };
        command.SetAction(result =>
        {
            var template = Templates.Find(result.GetValue(name)!);
            using var run = new LabRun(template, Catalog.Game.KindOf(template.Name) == "special", level: result.GetValue(level));
            // The run must reach its tick before the collider view is applied, because that view
            // is built once from the colliders and behaviours active at that moment and doesn't
            // follow later ticks.
            run.RunTo(result.GetValue(tick), Taps.Parse(result.GetValue(taps)!));
            if (result.GetValue(colliders))
                ColliderView.Apply(run.Scene);
            using var painter = Painter.Open();
            painter.Offscreen.SavePng(run.Scene, Width, Height, result.GetValue(output)!);
            return 0;
        });
        return command;
    }
}

/// <summary>A hidden window's GL context and the renderers that draw into pictures.</summary>
public sealed class Painter : IDisposable
{
    private readonly GameWindow window;

    /// <summary>
    /// Needs an open window, and takes it over: Dispose closes it. The scene renderer comes first
    /// because the canvas renderer draws with it, and the offscreen renderer uses both.
    /// </summary>
    private Painter(GameWindow window)
    {
        this.window = window;
        Scenes = new SceneRenderer();
        Canvas = new CanvasRenderer(Scenes, Templates.Snapshot);
        Offscreen = new OffscreenRenderer(Scenes, Canvas);
    }

    public SceneRenderer Scenes { get; }
    public CanvasRenderer Canvas { get; }
    public OffscreenRenderer Offscreen { get; }

    /// <summary>
    /// Never returns null: a window that can't be opened becomes a UsageException carrying the
    /// reported problem.
    /// </summary>
    public static Painter Open(bool probe = true) =>
        GameWindow.Open("Tickgate Lab", (ShotVerb.Width, ShotVerb.Height), out var problem, probe: probe) is { } window
            ? new Painter(window)
            : throw new UsageException(problem ?? "No window could be opened.");

    public void Dispose()
    {
        // The renderers go before the window, whose GL context they were made in, and the canvas
        // before the scene renderer it was built on.
        Canvas.Dispose();
        Scenes.Dispose();
        window.Dispose();
    }
}
