/*
 * Builds three pop-ups as scene objects and wires up their buttons. A builder lays out a veil,
 * then a card with its texts and buttons, then adds the component that runs the pop-up, and last
 * joins the buttons to that component's methods. The order matters: the component's properties are
 * init-only, so the objects it drives must exist before it does, and the listeners need the
 * finished component. The skip pop-up is hidden by switching its object off, while the settings
 * and the offer are hidden through the Screens component on their panel.
 */
using Tickgate.Game.Art.Icons;
using Tickgate.Game.Art.Ui;

namespace Tickgate.Game.Shell.Layout;

/// <summary>The pop-ups: skip, settings and the special-level offer. Each is a card over a dimmed, tap-proof backdrop.</summary>
public static class PopUps
{
    /// <summary>Built with its art; no code opens it.</summary>
    public static SceneObject SkipPopUp(SceneObject screen)
    {
        var popUp = Modal(screen, "SkipPopUp");
        var card = popUp.Card("Card", new(0, 0), new(820, 640));
        card.Text("Title", "SKIP LEVEL?", 84, UiColours.Ink, new(0, 200), new(700, 120));
        card.Text("Body", "Move on to the next level now.", 48, UiColours.Ink.WithAlpha(0.7f), new(0, 90), new(700, 90), FontWeight.Bold);
        var submit = card.PillButton("Submit", new(0, -90), new(480, 140), "SKIP", UiColours.Coral, UiColours.Card, Icon.Skip);
        var close = card.RoundButton("Close", new(1, 1), new(20, 20), 100, Icon.Close, UiColours.Card, UiColours.Ink);
        var skip = popUp.Add(new SkipLevel { closeBtn = close.Object, SubmitBtn = submit.Object });
        submit.AddListener(skip.Skip);
        close.AddListener(skip.ClosePopUp);
        // The whole object is switched off because Modal attaches no Screens; SkipLevel.ClosePopUp
        // hides the same object in the same way.
        popUp.Hide();
        return popUp;
    }

    /// <summary>
    /// Returns the panel with its switches undrawn: the two backgrounds of a switch lie on top of
    /// each other and the knob sits in the middle until Settings.PopUpOn sets them from the
    /// GameData flags.
    /// </summary>
    public static SceneObject SettingsPopUp(SceneObject canvas)
    {
        var popUp = canvas.Panel("SettingsPopUp");
        Dim(popUp);
        var card = popUp.Card("Card", Vector2.Zero, new(820, 900));
        card.Text("Title", "SETTINGS", 84, UiColours.Ink, new(0, 340), new(700, 120));
        var (hapticsOn, hapticsOff, hapticsKnob, hapticsButton) = SwitchRow(card, "Haptics", Icon.Buzz, "VIBRATION", 150);
        var (soundOn, soundOff, soundKnob, soundButton) = SwitchRow(card, "Sound", Icon.Speaker, "SOUND", -10);
        var rate = card.PillButton("RateUs", new(0, -220), new(520, 130), "RATE US", UiColours.Gold, UiColours.Card, Icon.Star);
        // Stays empty until Settings.RateUs has a message to put here.
        var notice = card.Text("Notice", "", 38, UiColours.Ink.WithAlpha(0.75f), new(0, -350), new(700, 80), FontWeight.Bold);
        var close = card.RoundButton("Close", new(1, 1), new(20, 20), 100, Icon.Close, UiColours.Card, UiColours.Ink);
        var settings = popUp.Add(new Settings
        {
            closeBtn = close.Object,
            hapticsActiveBG = hapticsOn,
            hapticsInactiveBG = hapticsOff,
            hapticsKnob = hapticsKnob,
            soundsActiveBG = soundOn,
            soundsInactiveBG = soundOff,
            soundsKnob = soundKnob,
            Myscreen = popUp.Get<Screens>(),
            rateNotice = notice,
        });
        hapticsButton.AddListener(settings.ToggleHaptics);
        soundButton.AddListener(settings.ToggleSound);
        rate.AddListener(settings.RateUs);
        close.AddListener(settings.Close);
        return popUp;
    }

    /// <summary>The offer of the set's bonus level: a picture of it, a video button, and a close button that comes late.</summary>
    public static SceneObject SpecialLevelOffer(SceneObject canvas, IReadOnlyList<string> pictures)
    {
        var popUp = canvas.Panel("SpecialLevelOffer");
        Dim(popUp);
        var card = popUp.Card("Card", Vector2.Zero, new(860, 1180));
        card.Text("Title", "BONUS LEVEL!", 92, UiColours.Gold, new(0, 470), new(760, 130)).Shadow = UiColours.Ink.WithAlpha(0.35f);
        var frame = card.Box("Frame", new(0, 80), new(680, 600));
        frame.Paint(new RoundedBox(40), UiColours.Muted);
        // The pictures are stacked in one place, and SpecialLevel.OpenPopup leaves on the one
        // whose index equals the set number. The order of the list therefore decides which set
        // gets which picture.
        var backgrounds = pictures.Select((template, i) =>
        {
            var picture = frame.Box("Picture" + i, Vector2.Zero, new(660, 580));
            picture.Paint(new Snapshot(template), Rgba.White).KeepAspect = true;
            return picture;
        }).ToArray();
        card.Text("Body", "Watch a video to play it", 50, UiColours.Ink, new(0, -290), new(760, 80), FontWeight.Bold);
        var submit = card.PillButton("Submit", new(0, -430), new(560, 150), "PLAY", UiColours.Go, UiColours.Card, Icon.Video);
        var close = card.RoundButton("Close", new(1, 1), new(20, 20), 100, Icon.Close, UiColours.Card, UiColours.Ink);
        var offer = popUp.Add(new SpecialLevel { closeBtn = close.Object, SubmitBtn = submit.Object, S_popup = popUp.Get<Screens>(), popBg = backgrounds });
        submit.AddListener(offer.LoadLevel);
        close.AddListener(offer.ClosePopUp);
        return popUp;
    }

    /// <summary>A full-screen veil that catches every tap, so the level behind it cannot be played.</summary>
    public static void Dim(SceneObject popUp)
    {
        // The callers here run this before they add anything else, which makes the veil the first
        // child and puts the card and its buttons in front of it.
        var veil = new SceneObject("Veil", popUp);
        veil.Add(new Rect().Fill());
        veil.Paint(new RoundedBox(0), UiColours.Dim, catches: true);
    }

    /// <summary>
    /// Gives a full-size object with its veil but no Screens, so what is built on it must be shown
    /// and hidden as an object, not through a canvas group.
    /// </summary>
    private static SceneObject Modal(SceneObject parent, string name)
    {
        var popUp = new SceneObject(name, parent);
        popUp.Add(new Rect().Fill());
        Dim(popUp);
        return popUp;
    }

    /// <summary>
    /// Builds one settings row and hands back the parts that Settings moves and toggles. Across the
    /// 700-wide row the icon spans -330 to -250, the label -230 to 110 and the switch 145 to 315,
    /// so a longer text has only the label's 340 units before it meets the switch.
    /// </summary>
    private static (SceneObject On, SceneObject Off, Rect Knob, Button Button) SwitchRow(SceneObject card, string name, Picture icon, string text, float y)
    {
        var row = card.Box(name, new(0, y), new(700, 130));
        row.Icon("Icon", icon, new(-290, 0), 80, UiColours.Ink);
        row.Text("Label", text, 54, UiColours.Ink, new(-60, 0), new(340, 100)).Align = TextAlign.Left;
        var toggle = row.Box("Switch", new(230, 0), new(170, 90));
        var on = toggle.Pill("On", Vector2.Zero, new(170, 90), UiColours.Go);
        var off = toggle.Pill("Off", Vector2.Zero, new(170, 90), UiColours.Muted);
        var knob = toggle.Box("Knob", Vector2.Zero, new(74));
        knob.Paint(new RoundedBox(37), UiColours.Card);
        // The paint is clear but catches taps, which gives the Button added below the full 170 by
        // 90 area to react to, whichever background is showing.
        toggle.Paint(new RoundedBox(45), Rgba.Clear, catches: true);
        return (on, off, knob.Get<Rect>(), toggle.Add(new Button()));
    }
}
