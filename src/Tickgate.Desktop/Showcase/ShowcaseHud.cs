/*
 * Fills the scene's canvas with sample widgets whose values are fixed here and not read from any
 * game state. Build makes each object through Item, which gives it a name, a parent and a placed
 * rect, and then adds labels, images or behaviours to what comes back. Two parts react at run
 * time: the hint button plays a chime, and PauseNote swaps the prompt's text. The bulb picture is
 * painted pixel by pixel and used twice, in the hint counter and on the button.
 */
namespace Tickgate.Desktop.Showcase;

/// <summary>The showcase's canvas: a title, a ten-step progress bar, a hint counter, a timing bar and a pill button.</summary>
internal static class ShowcaseHud
{
    private static readonly Rgba Ink = Rgba.Hex("#2b3466");
    private static readonly Rgba Amber = Rgba.Hex("#f4b731");
    private static readonly Rgba Paper = Rgba.Hex("#ffffff");

    public static void Build(Scene scene)
    {
        var root = scene.Canvas.Root;
        Item(root, "Title", new(0.5f, 1), new(0, -60), new(700, 120)).Add(new Label("LEVEL 7") { FontSize = 96, Colour = Ink });
        var bar = Item(root, "Progress", new(0.5f, 1), new(0, -200), new(640, 26));
        for (var i = 0; i < 10; i++)
        {
            // A pitch of 64 fills the 640 of the bar with ten steps, and a width of 56 leaves 8
            // between neighbours: step 1 starts from 66, step 2 from 130.
            var step = Item(bar, $"Step{i}", new(0, 0.5f), new(i * 64 + 2, 0), new(56, 24));
            step.Add(new Image(new RoundedBox(12)) { Colour = i < 6 ? Amber : Paper.WithAlpha(0.75f) });
            // Steps 0 to 5 are full, and this one gets a half-filled amber box over its pale one,
            // so the bar reads 6.5 of 10.
            if (i == 6)
            {
                Item(step, "Part", new(0.5f, 0.5f), default, new(56, 24))
                    .Add(new Image(new RoundedBox(12)) { Colour = Amber, FillMethod = FillMethod.Horizontal, Fill = 0.5f });
            }
        }

        var settings = Item(root, "Settings", new(0, 1), new(50, -50), new(120, 120));
        // The corner is half the side of 120, which turns the square into a disc. The timing bar
        // (23 of 46) and the hint button (68 of 136) keep the same ratio, so a new height needs a
        // new corner.
        settings.Add(new Image(new RoundedBox(60)) { Colour = Paper });
        Item(settings, "Gear", new(0.5f, 0.5f), default, new(64, 64)).Add(new Image(new RoundedBox(32, 14)) { Colour = Ink });

        var hints = Item(root, "Hints", new(1, 1), new(-50, -50), new(190, 120));
        hints.Add(new Image(new RoundedBox(60)) { Colour = Paper });
        Item(hints, "Bulb", new(0, 0.5f), new(30, 0), new(64, 64)).Add(new Image(Bulb) { KeepAspect = true });
        Item(hints, "Count", new(1, 0.5f), new(-30, 0), new(70, 90)).Add(new Label("3") { FontSize = 64, Colour = Ink });

        var prompt = Item(root, "Prompt", new(0.5f, 0), new(0, 420), new(900, 100));
        var words = prompt.Add(new Label("Tap to Swing") { FontSize = 80, Colour = Ink, Shadow = Paper.WithAlpha(0.8f) });
        // Added once the label has its text, because the note remembers that text when it is
        // constructed.
        prompt.Add(new PauseNote(words));
        var timing = Item(root, "Timing", new(0.5f, 0), new(0, 330), new(620, 46));
        timing.Add(new Image(new RoundedBox(23)) { Colour = Paper.WithAlpha(0.92f) });
        Item(timing, "Zone", new(0.5f, 0.5f), new(0, 0), new(150, 34)).Add(new Image(new RoundedBox(17)) { Colour = Rgba.Hex("#2fbf8a") });
        var clock = Item(timing, "Clock", new(1, 0.5f), new(60, 0), new(60, 60));
        clock.Add(new Image(new RoundedBox(30, 8)) { Colour = Paper.WithAlpha(0.6f) });
        Item(clock, "Sweep", new(0.5f, 0.5f), default, new(60, 60))
            .Add(new Image(new RoundedBox(30)) { Colour = Amber, FillMethod = FillMethod.Radial, Fill = 0.7f });

        var card = Item(root, "NextLevel", new(1, 0), new(-40, 60), new(170, 250));
        card.Add(new Image(new RoundedBox(26)) { Colour = Paper });
        Item(card, "Picture", new(0.5f, 0.5f), new(0, 14), new(146, 200))
            .Add(new Image(new Snapshot(ShowcaseToy.Name)) { KeepAspect = true });
        Item(card, "Caption", new(0.5f, 0), new(0, 4), new(170, 40)).Add(new Label("NEXT") { FontSize = 30, Colour = Ink, Weight = FontWeight.Bold });

        var button = Item(root, "HintButton", new(0.5f, 0), new(0, 110), new(360, 136));
        button.Add(new Image(new RoundedBox(68)) { Colour = Paper, CatchesPointer = true });
        var chime = button.Add(new AudioSource { Clip = ShowcaseSounds.Chime, Volume = 0.6f });
        button.Add(new Button()).AddListener(() =>
        {
            // Each press raises the pitch by about a whole tone before playing, as the output
            // reads the pitch when a sound starts. From 1 the presses give 1.122, 1.259 and 1.412;
            // that last is past 1.4, so the fourth press returns to 1.
            chime.Pitch = chime.Pitch >= 1.4f ? 1 : chime.Pitch * 1.122f;
            chime.Play();
        });
        Item(button, "Bulb", new(0, 0.5f), new(44, 0), new(70, 70)).Add(new Image(Bulb) { KeepAspect = true });
        Item(button, "Caption", new(0.5f, 0.5f), new(30, 0), new(220, 90)).Add(new Label("HINT") { FontSize = 58, Colour = Ink });
    }

    /// <summary>A bulb painted by code: a glass drop over a little screw cap.</summary>
    private static readonly Picture Bulb = new("bulb", 96, 128, () =>
    {
        var pixels = new Pixels(96, 128);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                // Glass and cap are signed distances to an edge in pixels, positive inside: a disc
                // of radius 40 around (48, 46), and a box from (28, 88) to (68, 118).
                var glass = 40 - Vector2.Distance(new(x + 0.5f, y + 0.5f), new(48, 46));
                var cap = MathF.Min(MathF.Min(x + 0.5f - 28, 68 - x - 0.5f), MathF.Min(y + 0.5f - 88, 118 - y - 0.5f));
                // The larger distance joins the two shapes, and the added half softens the edge
                // over one pixel: a pixel centre right on the edge gets 0.5, one half a pixel
                // inside gets 1.
                var cover = Math.Clamp(MathF.Max(glass, cap) + 0.5f, 0, 1);
                pixels[x, y] = (glass >= cap ? Amber : Ink).WithAlpha(cover);
            }
        }

        return pixels;
    });

    /// <summary>Says so while the window is in the background, which shows that pauses arrive.</summary>
    private sealed class PauseNote(Label label) : Behaviour
    {
        private readonly string text = label.Text;

        /// <summary>
        /// Resuming writes back the remembered text, so a text given to the label in the meantime
        /// is lost.
        /// </summary>
        protected override void OnPause(bool paused) => label.Text = paused ? "Paused" : text;
    }

    /// <summary>
    /// The anchor is a fraction of the parent, with y upwards, and the offset counts from there:
    /// (0.5, 1) with (0, -60) lies 60 below the middle of the top edge.
    /// </summary>
    private static SceneObject Item(SceneObject parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var item = new SceneObject(name, parent);
        item.Add(new Rect { Size = size }.Anchor(anchor)).AnchoredPosition = at;
        return item;
    }
}
