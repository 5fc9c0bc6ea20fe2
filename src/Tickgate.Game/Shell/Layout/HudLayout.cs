/*
 * Builds the gameplay screen's objects once and hands the parts that change to a GamePlayUI
 * component, which shows, hides and moves them from then on. Creation order matters, since what is
 * made later lies on top. Several positions and parent-child relations here are relied on by
 * GamePlayUI's code, so change both together. Button handlers look up the Instance when pressed,
 * because the HUD component is only added at the end of Build.
 */
using Tickgate.Game.Art.Icons;
using Tickgate.Game.Art.Ui;

namespace Tickgate.Game.Shell.Layout;

/// <summary>The gameplay screen: what the HUD shows, where, and in what style.</summary>
public static class HudLayout
{
    private static readonly Vector2 Top = new(0.5f, 1), Bottom = new(0.5f, 0), TopLeft = new(0, 1), TopRight = new(1, 1);
    /// <summary>
    /// Each text becomes one pop-up, and ShowComment draws among them at random, so adding a string
    /// here is enough to add a comment.
    /// </summary>
    private static readonly string[] Praise = ["AWESOME!", "GREAT!", "PERFECT!", "NICE ONE!", "SUPER!"];

    public static GamePlayUI Build(SceneObject canvas)
    {
        var screen = canvas.Panel("Gameplay");

        // The start button covers the play field and lies under everything else. It catches the pointer, so that a level
        // may launch by it, but stops a tap only while a level listens on it: otherwise the tap is the level's.
        var start = screen.Box("StartButton", Vector2.Zero, canvas.Get<Rect>().ActualSize);
        start.Get<Rect>().Fill();
        start.Paint(new RoundedBox(0), Rgba.Clear, catches: true);
        var startButton = start.Add(new Button());

        var adBg = screen.Box("AdBackdrop", Bottom, new(0, 125), new(1080, 250));
        // With the pivot in the middle, a height of 250 at Y 125 covers 0 to 250 above the bottom
        // edge. EnableAdBg sets the same position again.
        adBg.Get<Rect>().Pivot = new(0.5f);
        adBg.Paint(new RoundedBox(40), UiColours.Card.WithAlpha(0.7f));
        adBg.Hide();

        screen.RoundButton("SettingsButton", TopLeft, new(44, -44), 128, Icon.Gear, UiColours.Card, UiColours.Ink,
            () => GameManager.Instance.OpenSettingsUI());

        // SetLevelText shows or hides the number's parent, so word and number must both stay
        // direct children of this group for a bonus level to hide them together.
        var labelGroup = screen.Box("LevelLabel", Top, new(0, -40), new(600, 130));
        var levelText = labelGroup.Text("Level", "LEVEL", 96, UiColours.Ink, new(-170, 0), new(360, 130));
        levelText.Align = TextAlign.Right;
        var number = labelGroup.Text("Number", "1", 96, UiColours.Ink, new(150, 0), new(240, 130));
        // The word is aligned right and the number left, so more digits extend away from the word.
        number.Align = TextAlign.Left;

        var (barParent, segments, bulb) = HintBar(screen);
        // Takes the place of the level label and hint bar: SetLevelText shows either this or those
        // two.
        var bonus = screen.Box("BonusBar", Top, new(0, -60), new(520, 110));
        bonus.Paint(new RoundedBox(55), UiColours.Gold);
        bonus.Icon("Gift", Icon.Gift, new(-190, 0), 76, UiColours.Card);
        bonus.Text("Title", "BONUS LEVEL", 60, UiColours.Card, new(40, 0), new(400, 110));

        var counter = screen.Box("HintCounter", TopRight, new(-44, -50), new(210, 116));
        counter.Box("shadow", new(0, -6), new(210, 116)).Paint(new RoundedBox(58), UiColours.Shade);
        counter.Box("face", Vector2.Zero, new(210, 116)).Paint(new RoundedBox(58), UiColours.Card);
        counter.Icon("Bulb", Icon.Bulb, new(-48, 0), 78, UiColours.Gold);
        // The "3" lasts only until SetLevelText or ReloadHintValue writes the real tipCount.
        var hintVal = counter.Text("Count", "3", 64, UiColours.Ink, new(44, 0), new(100, 116));

        var skip = screen.PillButton("SkipButton", new(260, 0), new(240, 104), "SKIP", UiColours.Coral, UiColours.Card, Icon.Skip);
        var skipRect = skip.Object.Get<Rect>().Anchor(Top);
        skipRect.Pivot = new(0.5f);
        // X 600 is the parking place that DeactivateskipBtn restores, and ActivateSkipBtn slides
        // from there to 260. The position is set after anchor and pivot because it is measured
        // from them.
        skipRect.AnchoredPosition = new(600, -330);
        skip.AddListener(() => GamePlayUI.Instance.SkipLevel());

        var comments = Praise.Select((text, i) => Comment(screen, text, i)).ToArray();
        var hand = screen.Box("TapHand", new(60, -120), new(200));
        hand.Icon("Hand", Icon.Hand, Vector2.Zero, 200, UiColours.Card);
        hand.Hide();

        var prompt = screen.Box("TapPrompt", Bottom, new(0, 560), new(900, 120));
        prompt.Get<Rect>().Pivot = new(0.5f);
        // TapPromptText reads and writes the prompt's Children[0], so this label must stay the
        // first child.
        var promptText = prompt.Text("Label", GameManager.DefaultTapPrompt, 84, UiColours.Ink, Vector2.Zero, new(900, 120));
        promptText.Shadow = UiColours.Card.WithAlpha(0.8f);

        var (arrow, ghost, zone) = ArrowBar(screen);

        var hintBtn = screen.PillButton("HintButton", Vector2.Zero, new(380, 132), "HINT", UiColours.Card, UiColours.Ink, Icon.Bulb);
        // Both hint buttons share this spot, which is also ShownHintButton in GamePlayUI.
        // ShowHintBtn shows one and hides the other: this one while tipCount is above 0, the video
        // button otherwise.
        Place(hintBtn, Bottom, new(0, 266));
        hintBtn.AddListener(() => GamePlayUI.Instance.ActivateTip());
        var videoBtn = screen.PillButton("VideoHintButton", Vector2.Zero, new(380, 132), "HINT", UiColours.Go, UiColours.Card, Icon.Video);
        Place(videoBtn, Bottom, new(0, 266));
        videoBtn.AddListener(() => GamePlayUI.Instance.ShowAddHintRewardVideo());

        var skipPopUp = PopUps.SkipPopUp(screen);

        // GameManager.Awake fetches this component from the gameplay screen, so the screen must be
        // built before the director wakes.
        return screen.Add(new GamePlayUI
        {
            leveltext = number,
            hintVal = hintVal,
            hintBar = segments,
            comments = comments,
            tapToDrop = prompt,
            skipBtn = skipRect,
            skipPopUpUI = skipPopUp,
            handClickParent = hand,
            hintBtn = hintBtn.Object.Get<Rect>(),
            hintBulb = bulb,
            hintBarParent = barParent,
            BonusBarParent = bonus,
            arrow = arrow,
            zone = zone,
            tempArrow = ghost,
            hintVideoBtn = videoBtn.Object.Get<Rect>(),
            adBg = adBg.Get<Rect>(),
            StartButton = startButton,
        });
    }

    /// <summary>
    /// Pins a button to a single anchor point, with its pivot in the middle so that the pulse of
    /// ShowHintBtn scales it about its centre. It starts hidden until that method shows it.
    /// </summary>
    private static void Place(Button button, Vector2 anchor, Vector2 position)
    {
        var rect = button.Object.Get<Rect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, new(0.5f));
        rect.AnchoredPosition = position;
        button.Object.Hide();
    }

    /// <summary>Ten segments towards the free hint of every tenth level, and the bulb that lights at the tenth.</summary>
    private static (SceneObject Parent, SceneObject[] Segments, SceneObject Bulb) HintBar(SceneObject screen)
    {
        var bar = screen.Box("HintBar", Top, new(0, -182), new(700, 40));
        // The count must stay ten: AddHint indexes with (level - 1) % 10, and SetLevelText lights
        // (levelNumber - 1) % 10 segments, so level 13 starts with two.
        var segments = new SceneObject[10];
        for (var i = 0; i < segments.Length; i++)
        {
            // Centres the row: the first segment is at -4.5 * 62 = -279 and the last at 279. A
            // step of 62 for a width of 50 leaves gaps of 12.
            var x = (i - 4.5f) * 62;
            // The pale slot lies under its gold segment and stays visible when the segment is
            // switched off.
            bar.Pill("Slot" + i, new(x, 0), new(50, 22), UiColours.Card.WithAlpha(0.75f));
            segments[i] = bar.Pill("Segment" + i, new(x, 0), new(50, 22), UiColours.Gold);
        }

        var bulb = bar.Box("Bulb", new(340, 0), new(64));
        bulb.Paint(Icon.Bulb, UiColours.Gold);
        return (bar, segments, bulb);
    }

    /// <summary>The bar that the hint arrow sweeps along; the green zone is where a tap wins.</summary>
    private static (Rect Arrow, Rect Ghost, Rect Zone) ArrowBar(SceneObject screen)
    {
        // GamePlayUI hides the whole bar through the arrow's parent, so the arrow must remain a
        // direct child of this box.
        var bar = screen.Box("ArrowBar", Bottom, new(0, 440), new(620, 40));
        bar.Get<Rect>().Pivot = new(0.5f);
        bar.Box("shadow", new(0, -5), new(620, 40)).Paint(new RoundedBox(20), UiColours.Shade);
        bar.Pill("Track", Vector2.Zero, new(620, 40), UiColours.Card);
        // Width 130 at the centre is HintZone.Middle, -65 to 65. ShowZone resets position and
        // width for each level built: a zone from 20 to 100 is centred on 60 and 80 wide.
        var zone = bar.Pill("Zone", Vector2.Zero, new(130, 28), UiColours.Go);
        // GamePlayUI.Start takes the arrow's home from the ghost's position, so ghost and arrow
        // must start at the same point. X 200 is the right end of the sweep, which runs to -200.
        var ghost = bar.Box("GhostArrow", new(200, 44), new(64));
        // Starts fully transparent; ArrowPop fades it in and out again.
        ghost.Paint(Icon.Arrow, UiColours.Ink.WithAlpha(0));
        ghost.Hide();
        var arrow = bar.Box("Arrow", new(200, 44), new(64));
        arrow.Paint(Icon.Arrow, UiColours.Ink);
        return (arrow.Get<Rect>(), ghost.Get<Rect>(), zone.Get<Rect>());
    }

    private static SceneObject Comment(SceneObject screen, string text, int index)
    {
        var comment = screen.Box("Comment" + index, new(0, 420), new(640, 200));
        // Two nested boxes let ShowComment scale the outer one while it turns the inner one, which
        // it finds as Children[0].
        var wobble = comment.Box("Wobble", Vector2.Zero, new(640, 200));
        wobble.Icon("Burst", Icon.Star, new(-250, 10), 150, UiColours.Gold);
        var label = wobble.Text("Text", text, 110, UiColours.Gold, new(50, 0), new(540, 200));
        label.Shadow = UiColours.Ink.WithAlpha(0.5f);
        comment.Hide();
        return comment;
    }
}
