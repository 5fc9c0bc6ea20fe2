using System.Drawing;

namespace Tickgate.Desktop.Services.Ads;

/// <summary>
/// Where the ad cards and the banner lie in a window, in pixels. Sizes follow the game's portrait canvas as fitted into
/// the window, so the cards look the same at any size. Drawing and hit-testing both read it, so they always agree.
/// </summary>
public readonly record struct AdLayout(RectangleF Card, Vector2 Close, float CloseRadius, float Unit)
{
    /// <summary>Window pixels per canvas unit of the 1080 × 1920 portrait canvas.</summary>
    public static float UnitOf(Vector2 window) => MathF.Min(window.X / 1080, window.Y / 1920);

    /// <summary>A card in the middle of the window.</summary>
    public static AdLayout Reward(Vector2 window)
    {
        var unit = UnitOf(window);
        var size = new SizeF(860 * unit, 640 * unit);
        return Around(new((window.X - size.Width) / 2, (window.Y - size.Height) / 2, size.Width, size.Height), unit);
    }

    /// <summary>A card over the whole window, less a margin.</summary>
    public static AdLayout Interstitial(Vector2 window)
    {
        var margin = 36 * UnitOf(window);
        return Around(new(margin, margin, window.X - 2 * margin, window.Y - 2 * margin), UnitOf(window));
    }

    /// <summary>The strip at the foot of the window, as tall as a phone's banner against the canvas.</summary>
    public static RectangleF Banner(Vector2 window)
    {
        var height = 150 * UnitOf(window);
        return new(0, window.Y - height, window.X, height);
    }

    /// <summary>A press on the close button; a little beyond its edge counts, for a mouse is less precise than it looks.</summary>
    public bool HitsClose(Vector2 press) => Vector2.Distance(press, Close) <= CloseRadius * 1.4f;

    private static AdLayout Around(RectangleF card, float unit)
    {
        var radius = 44 * unit;
        return new(card, new(card.Right - radius - 28 * unit, card.Top + radius + 28 * unit), radius, unit);
    }
}
