/*
 * Builds four full screens as panels on a canvas. A builder puts down a backdrop, then the texts,
 * pictures and buttons, then adds the component that runs the screen and passes it the parts it
 * will change. Pictures that take turns are stacked in one place, and the component later switches
 * on the one it wants by index, so the order of the lists passed in carries meaning. Buttons are
 * joined up last, because their listeners are methods of that component.
 */
using Tickgate.Game.Art.Icons;
using Tickgate.Game.Art.Ui;

namespace Tickgate.Game.Shell.Layout;

/// <summary>The full screens: splash, level complete, level unlock and start.</summary>
public static class ScreenLayouts
{
    /// <summary>
    /// The names also end up in the object names, such as "Left grin". Both sides of the
    /// level-complete title are made from this one table, in this order, so an index means the same
    /// face left and right.
    /// </summary>
    private static readonly (string Name, string Skin, float Mood)[] Emoji =
        [("grin", "#ffd54a", 1), ("joy", "#ffc23d", 0.8f), ("wow", "#ffb347", 0.6f), ("cool", "#ffd86b", 0.9f)];

    public static SceneObject Splash(SceneObject canvas)
    {
        var splash = canvas.Panel("Splash");
        var backdrop = new SceneObject("Backdrop", splash);
        backdrop.Add(new Rect().Fill());
        backdrop.Paint(Gradients.Vertical("splash", UiColours.Sky.Lighter(0.2f), UiColours.Coral.Lighter(0.75f)), Rgba.White);
        splash.Text("Title", "TICKGATE", 150, UiColours.Card, new(0, 640), new(1000, 220)).Shadow = UiColours.Ink.WithAlpha(0.4f);
        splash.Text("Tagline", "tap at the right moment", 52, UiColours.Ink, new(0, 520), new(900, 90), FontWeight.Bold);
        // The ball's lower edge is at 0 - 65 = -65 and the floor's upper edge at -75 + 13 = -62,
        // so the ball touches the floor at the low point of its bounce. Moving or resizing one
        // means adjusting the other.
        var ball = splash.Box("Ball", new(0, 0), new(130));
        ball.Paint(new RoundedBox(65), UiColours.Coral);
        splash.Box("Floor", new(0, -75), new(200, 26)).Paint(new RoundedBox(13), UiColours.Shade);
        // Taking 2 from the index centres the five dots: they stand at x = -140, -70, 0, 70 and
        // 140.
        var dots = Enumerable.Range(0, 5).Select(i => splash.Pill("Dot" + i, new((i - 2) * 70, -260), new(36, 36), UiColours.Card)).ToArray();
        splash.Add(new SplashScreen { dots = dots, ball = ball.Get<Rect>(), myscreen = splash.Get<Screens>() });
        return splash;
    }

    public static SceneObject LevelComplete(SceneObject canvas, IReadOnlyList<string> worlds)
    {
        var screen = canvas.Panel("LevelComplete");
        var backdrop = new SceneObject("Backdrop", screen);
        backdrop.Add(new Rect().Fill());
        // Catches taps, so what lies behind the screen gets none while it is up.
        backdrop.Paint(new RoundedBox(0), UiColours.Ink.WithAlpha(0.35f), catches: true);
        var adBg = screen.Box("AdBackdrop", new(0.5f, 0), new(0, 125), new(1080, 250));
        // With the pivot in the middle, a height of 250 placed at y = 125 rests exactly on the
        // bottom edge. LevelComplete.EnableAdBg sets the same 125 again, so a new height needs a
        // change in both places.
        adBg.Get<Rect>().Pivot = new(0.5f);
        adBg.Paint(new RoundedBox(40), UiColours.Card.WithAlpha(0.7f));
        adBg.Hide();

        var title = screen.Text("Title", "LEVEL 1", 120, UiColours.Card, new(0, 700), new(900, 170));
        title.Shadow = UiColours.Ink.WithAlpha(0.45f);
        screen.Text("Subtitle", "COMPLETE!", 84, UiColours.Gold, new(0, 570), new(900, 120)).Shadow = UiColours.Ink.WithAlpha(0.45f);
        // All the faces of a side share one position; RandomizeEmoji leaves a single one showing.
        var left = Emoji.Select(e => screen.Icon("Left " + e.Name, Icon.Face(e.Name, Rgba.Hex(e.Skin), e.Mood), new(-400, 690), 130, Rgba.White).Object).ToArray();
        var right = Emoji.Select(e => screen.Icon("Right " + e.Name, Icon.Face(e.Name, Rgba.Hex(e.Skin), e.Mood), new(400, 690), 130, Rgba.White).Object).ToArray();

        var card = screen.Card("Card", new(0, 40), new(900, 860));
        var frame = card.Box("Frame", new(0, 110), new(820, 560));
        frame.Paint(new RoundedBox(36), UiColours.Muted);
        // The index is the number of the set of five levels, counted from 0. LevelComplete stays
        // on index 9 from level 51 on, so a shorter list leaves the frame empty for the later
        // sets.
        var pictures = worlds.Select((template, i) =>
        {
            var picture = frame.Box("World" + i, Vector2.Zero, new(800, 540));
            picture.Paint(new Snapshot(template), Rgba.White).KeepAspect = true;
            return picture;
        }).ToArray();
        // Both rows sit in the same place on the card. SetLevelNumberBar fills both and shows one:
        // the row with the gift while special levels are still to come, the plain one otherwise.
        var (row1, numbers1, checks1) = NumberRow(card, "Numbers", withGift: true);
        var (row2, numbers2, checks2) = NumberRow(card, "NumbersLate", withGift: false);

        var next = screen.PillButton("Next", new(0, -560), new(560, 160), "NEXT", UiColours.Go, UiColours.Card, Icon.Play);
        var complete = screen.Add(new LevelComplete
        {
            levelText = title,
            leftEmoji = left,
            rightEmoji = right,
            levelImg = pictures,
            levelNumberCheck = checks1,
            levelNumberCheck1 = checks2,
            levelNumberParent = row1,
            levelNumberParent2 = row2,
            adBg = adBg.Get<Rect>(),
            levelNumbers = numbers1,
            levelNumbers1 = numbers2,
        });
        next.AddListener(complete.LoadNextLevel);
        // Without this call the four faces on each side would show on top of each other. It has to
        // follow screen.Add, since it draws its number from the Scene the component belongs to.
        complete.RandomizeEmoji();
        return screen;
    }

    /// <summary>Built with its art; no code opens it.</summary>
    public static SceneObject LevelUnlock(SceneObject canvas, IReadOnlyList<string> thumbnails)
    {
        var screen = canvas.Panel("LevelUnlock");
        PopUps.Dim(screen);
        // Made before the frame and wider than it, 1100 against 720, so the star shows around the
        // picture's edges.
        var rays = screen.Box("Rays", new(0, 120), new(1100));
        rays.Paint(Icon.Star, UiColours.Gold.WithAlpha(0.35f));
        var frame = screen.Card("Frame", new(0, 120), new(720, 720), 60);
        var shown = thumbnails.Select((template, i) =>
        {
            var picture = frame.Box("Thumbnail" + i, Vector2.Zero, new(680, 680));
            picture.Paint(new Snapshot(template), Rgba.White).KeepAspect = true;
            return picture;
        }).ToArray();
        // Covers the thumbnails at their full size, and is added after them so that it lies on
        // top. The painted image is kept, because LevelUnlockScreen opens the shutter by lowering
        // its Fill, which the vertical method turns into a straight edge that moves up or down.
        var shutter = frame.Box("Shutter", Vector2.Zero, new(680, 680)).Paint(new RoundedBox(40), UiColours.Ink);
        shutter.FillMethod = FillMethod.Vertical;
        var percentage = screen.Text("Percentage", "0%", 110, UiColours.Card, new(0, -360), new(600, 150));
        var caption = screen.Text("Completed", "WORLD UNLOCKED!", 80, UiColours.Gold, new(0, 620), new(900, 130));
        var play = screen.PillButton("Play", new(0, -560), new(520, 150), "PLAY", UiColours.Go, UiColours.Card, Icon.Play);
        var unlock = screen.Add(new LevelUnlockScreen
        {
            level_thumbnails = shown,
            playBtn = play.Object,
            completedTxt = caption.Object,
            rays = rays,
            percentage = percentage,
            shutter_image = shutter,
        });
        play.AddListener(unlock.LoadNextLevelInstant);
        // Only the canvas group is turned off here; the object itself stays active.
        screen.Get<Screens>().CanvasOff(false, 0);
        return screen;
    }

    /// <summary>Built with its art; the shipped game starts from the splash instead.</summary>
    public static SceneObject Start(SceneObject canvas)
    {
        var screen = canvas.Panel("Start");
        PopUps.Dim(screen);
        screen.Text("Title", "TICKGATE", 150, UiColours.Card, new(0, 300), new(1000, 220));
        var play = screen.PillButton("Play", new(0, -200), new(520, 160), "PLAY", UiColours.Go, UiColours.Card, Icon.Play);
        var start = screen.Add(new StartScreen());
        play.AddListener(start.StartGame);
        return screen;
    }

    /// <summary>
    /// Builds five numbered discs, each with a check over its number, and optionally a gift after
    /// the last. The number "1" is a placeholder text that LevelComplete.SetLevelNumberBar
    /// overwrites.
    /// </summary>
    private static (SceneObject Row, Label[] Numbers, SceneObject[] Checks) NumberRow(SceneObject card, string name, bool withGift)
    {
        var row = card.Box(name, new(0, -280), new(820, 150));
        var numbers = new Label[5];
        var checks = new SceneObject[5];
        // The gift takes a sixth place, so the discs move closer and start further left to keep
        // the whole row centred. With it the discs stand at -345, -207, -69, 69 and 207 and the
        // gift at 345; without it they stand at -320, -160, 0, 160 and 320.
        var spacing = withGift ? 138f : 160f;
        var first = withGift ? -2.5f : -2f;
        for (var i = 0; i < 5; i++)
        {
            var slot = row.Box("Slot" + i, new((first + i) * spacing, 0), new(118));
            slot.Paint(new RoundedBox(59), UiColours.Muted);
            numbers[i] = slot.Text("Number", "1", 54, UiColours.Ink, Vector2.Zero, new(118));
            checks[i] = slot.Box("Check", Vector2.Zero, new(118));
            checks[i].Paint(new RoundedBox(59), UiColours.Go);
            checks[i].Icon("Mark", Icon.Check, Vector2.Zero, 80, UiColours.Card);
        }

        if (withGift)
            row.Icon("Gift", Icon.Gift, new(2.5f * spacing, 0), 110, UiColours.Gold);
        return (row, numbers, checks);
    }
}
