namespace Tickgate.Game.Art.Kit;

/// <summary>Every set's palette: its own sky, stand and piece, within the one visual language.</summary>
public static class Palettes
{
    private static Palette Make(string name, string top, string bottom, string stand, string rim, string support, string piece, string hazard,
        string gate, string accent) =>
        new(name, Rgba.Hex(top), Rgba.Hex(bottom), Rgba.Hex(stand), Rgba.Hex(rim), Rgba.Hex(support), Rgba.Hex(piece), Rgba.Hex(hazard),
            Rgba.Hex(gate), Rgba.Hex(accent));

    public static readonly Palette Lagoon = Make("Lagoon", "#9fd3f0", "#f8e1d3", "#fbf8f3", "#79c6bd", "#333d6e", "#2766e6", "#ea4150", "#3ccf8e", "#f4b731");
    public static readonly Palette Meadow = Make("Meadow", "#b8e6c9", "#fdf3d8", "#fffaf0", "#8bc34a", "#3e4a3d", "#7b3fe4", "#ff7043", "#29b6f6", "#ffca28");
    public static readonly Palette Dusk = Make("Dusk", "#c7b8f0", "#ffd9c9", "#fdf7f4", "#b39ddb", "#352f5b", "#00a6b4", "#ff5a5f", "#ffd54f", "#f48fb1");
    public static readonly Palette Peach = Make("Peach", "#ffd1b8", "#fff4e6", "#fffaf5", "#ffab91", "#5d4037", "#1e88e5", "#d84343", "#26c6a6", "#ffb300");
    public static readonly Palette Mint = Make("Mint", "#b5efe3", "#f4fbff", "#fbfffd", "#4db6ac", "#263d4a", "#e53972", "#ff8a1c", "#5c6bc0", "#ffd740");
    public static readonly Palette Berry = Make("Berry", "#f3b7d3", "#fde8ef", "#fff9fb", "#f06292", "#4a2c40", "#1565c0", "#ff6d3a", "#2ec4a5", "#ffc94a");
    public static readonly Palette Sunny = Make("Sunny", "#ffe08a", "#fff8e1", "#fffdf6", "#ffb74d", "#4e3b2a", "#3949ab", "#e8474f", "#43a047", "#8d6e63");
    public static readonly Palette Harbour = Make("Harbour", "#86b4e3", "#fbe3cf", "#fdf9f2", "#e2895c", "#2c3452", "#8a14ff", "#ff5b35", "#16c79a", "#ffc43d");
    public static readonly Palette Carnival = Make("Carnival", "#ffb7cb", "#fff3d9", "#fffaf3", "#ff7aa2", "#3d2b4f", "#0a6cff", "#ff6a2b", "#1fbf5f", "#ffd23f");
    public static readonly Palette Pitch = Make("Pitch", "#86c3ec", "#eaf5dc", "#f7f3ea", "#4f9a63", "#34404f", "#1a5cff", "#f05a3c", "#f2f7ff", "#ffc93c");
    public static readonly Palette Glacier = Make("Glacier", "#a9cdf2", "#f1ecfb", "#fdfcff", "#8fb0e0", "#2f3b5c", "#7b2cff", "#ff7a2f", "#1fc99a", "#ffc233");
    public static readonly Palette Terrace = Make("Terrace", "#7fc8c2", "#fdf0d5", "#fffaf0", "#e07a5f", "#3d405b", "#7a12e0", "#f3722c", "#2fb380", "#f9c74f");
    public static readonly Palette Orchard = Make("Orchard", "#a9dcc9", "#fdf0dc", "#fffaf2", "#6fb09a", "#36413f", "#1f5bff", "#f0563a", "#43c96c", "#e9b872");
    public static readonly Palette Grove = Make("Grove", "#bfe3b4", "#fff1dc", "#fffbf2", "#a1887f", "#4a3f35", "#1e5bff", "#f4511e", "#8e24aa", "#ffb74d");
    public static readonly Palette Frost = Make("Frost", "#c9e7ff", "#eef4ff", "#ffffff", "#90caf9", "#34495e", "#ff3d7f", "#ff7a45", "#26a69a", "#ffd54f");
    public static readonly Palette Baize = Make("Baize", "#e9b88f", "#fbeedd", "#3f8f7e", "#7b4a2e", "#3a2a22", "#1f4fff", "#ff5a2e", "#ffd23f", "#d9a95b");
    public static readonly Palette Links = Make("Links", "#8ed1f5", "#fdf6df", "#93cf6c", "#c98b4f", "#4b3f33", "#a21cff", "#ff6a3d", "#fff35c", "#f7f4ea");
    public static readonly Palette Loom = Make("Loom", "#c3a6ef", "#fde7e0", "#fff8f1", "#8e6cc9", "#3b2e5a", "#00b8a9", "#ff5d5d", "#ffcf3f", "#f59ac0");
}
