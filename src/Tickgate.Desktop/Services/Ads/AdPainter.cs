/*
 * Paints the two ad cards and the banner with raylib, straight into the current frame. Each public
 * method takes its rectangles from AdLayout, the geometry that LocalAds also tests presses
 * against, and paints from back to front, since later shapes cover earlier ones. Sizes are
 * multiplied by the layout's unit, so the picture scales with the window. No countdown is kept
 * here: the card is read afresh at each call.
 */
using System.Drawing;
using Raylib_cs;
using RayColor = Raylib_cs.Color;
using RayRectangle = Raylib_cs.Rectangle;

namespace Tickgate.Desktop.Services.Ads;

/// <summary>Draws the local ads over the game, in its look: white rounded cards, navy text, a gold accent.</summary>
internal readonly struct AdPainter(Font font, Vector2 window)
{
    private static readonly RayColor Navy = new(0x2b, 0x3a, 0x67, 0xff);
    private static readonly RayColor Gold = new(0xf5, 0xb8, 0x2e, 0xff);
    private static readonly RayColor Mist = new(0xe9, 0xec, 0xf4, 0xff);
    private static readonly RayColor Muted = new(0x7a, 0x84, 0xa3, 0xff);
    private static readonly RayColor White = new(0xff, 0xff, 0xff, 0xff);

    public void Reward(AdCard card)
    {
        var layout = AdLayout.Reward(window);
        var (box, u) = (layout.Card, layout.Unit);
        Backdrop(0.55f);
        Card(box, u);
        Text("Reward in", box.Top + 110 * u, 64 * u, Navy);
        // Rounding up shows 3 at the start of a three-second card and 1 through its last second; 0
        // appears only once no time is left.
        Text(((int)MathF.Ceiling(card.SecondsLeft)).ToString(), box.Top + 280 * u, 210 * u, Gold);
        Bar(new(box.X + 130 * u, box.Bottom - 190 * u, box.Width - 260 * u, 26 * u), card.Progress);
        Text("Close it now and there is no reward", box.Bottom - 100 * u, 36 * u, Muted);
        CloseButton(layout);
    }

    public void Interstitial(AdCard card)
    {
        var layout = AdLayout.Interstitial(window);
        var (box, u) = (layout.Card, layout.Unit);
        var middle = box.Top + box.Height / 2;
        Backdrop(0.8f);
        Card(box, u);
        Raylib.DrawRectangleRounded(Rect(new(box.X + box.Width / 2 - 120 * u, middle - 260 * u, 240 * u, 16 * u)), 1, 8, Gold);
        Text("Thanks for playing", middle - 150 * u, 84 * u, Navy);
        Text("Tickgate", middle + 10 * u, 170 * u, Gold);
        Text("One tap. Perfect timing.", middle + 170 * u, 48 * u, Muted);
        // LocalAds accepts a closing press on this same condition, so the button appears just when
        // it works. For an interstitial that is after the countdown; until then the line below
        // stands in for it.
        if (card.CanClose)
            CloseButton(layout);
        else
            Text($"You can close this in {(int)MathF.Ceiling(card.SecondsLeft)}", box.Bottom - 110 * u, 40 * u, Muted);
    }

    public void Banner()
    {
        var strip = AdLayout.Banner(window);
        var u = AdLayout.UnitOf(window);
        Raylib.DrawRectangleRec(Rect(strip), Navy);
        Raylib.DrawRectangleRec(Rect(strip with { Height = 6 * u }), Gold);
        Text("Tickgate: one tap, perfect timing", strip.Top + strip.Height / 2, 46 * u, White);
    }

    private void Backdrop(float alpha) => Raylib.DrawRectangle(0, 0, (int)window.X, (int)window.Y, Raylib.Fade(Navy, alpha));

    private static void Card(RectangleF box, float u)
    {
        // A soft shadow a little below the card lifts it off the dimmed game.
        Raylib.DrawRectangleRounded(Rect(box with { Y = box.Y + 14 * u }), Roundness(box, 56 * u), 12, new RayColor(0, 0, 0, 60));
        Raylib.DrawRectangleRounded(Rect(box), Roundness(box, 56 * u), 12, White);
    }

    private static void Bar(RectangleF track, float progress)
    {
        Raylib.DrawRectangleRounded(Rect(track), 1, 12, Mist);
        // The fill is never narrower than it is tall, so its round ends keep their shape: on a
        // track 600 by 26 units, progress 0.01 would give 6 units and is widened to 26. At zero
        // nothing is drawn.
        if (progress > 0)
            Raylib.DrawRectangleRounded(Rect(track with { Width = MathF.Max(track.Height, track.Width * progress) }), 1, 12, Gold);
    }

    private static void CloseButton(AdLayout layout)
    {
        var (centre, radius) = (layout.Close, layout.CloseRadius);
        Raylib.DrawCircleV(centre, radius, Mist);
        var arm = radius * 0.42f;
        Raylib.DrawLineEx(centre - new Vector2(arm), centre + new Vector2(arm), radius * 0.16f, Navy);
        Raylib.DrawLineEx(centre + new Vector2(arm, -arm), centre + new Vector2(-arm, arm), radius * 0.16f, Navy);
    }

    /// <summary>A line of text centred across the window, with its middle at <paramref name="middle"/>.</summary>
    private void Text(string text, float middle, float size, RayColor colour)
    {
        // Measuring and drawing must use the same spacing, or the line would sit off centre.
        var spacing = size / 20;
        var extent = Raylib.MeasureTextEx(font, text, size, spacing);
        Raylib.DrawTextEx(font, text, new((window.X - extent.X) / 2, middle - extent.Y / 2), size, spacing, colour);
    }

    /// <summary>
    /// Raylib wants roundness as a share of half the shorter side, so this turns a radius into that
    /// share: 56 on a card 860 by 640 gives 112 / 640 = 0.175.
    /// </summary>
    private static float Roundness(RectangleF box, float radius) => Math.Clamp(2 * radius / MathF.Min(box.Width, box.Height), 0, 1);

    private static RayRectangle Rect(RectangleF box) => new(box.X, box.Y, box.Width, box.Height);
}
