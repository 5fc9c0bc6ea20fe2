/*
 * Turns rows of hex strings into the shared Palette instances that colour a level. Each field goes
 * through Make once, when the class is initialised, and from then on the same instance is handed
 * out. Backdrop reads the two sky colours for the camera and the ambient light, while the builders
 * of gates, hazards, jars and effects take the other colours, directly or through the materials
 * that Palette makes from them. The class holds no list of the sets, so a level picks one by
 * naming its field.
 */
namespace Tickgate.Game.Art.Kit;

/// <summary>Every set's palette: its own sky, stand and piece, within the one visual language.</summary>
public static class Palettes
{
    /// <summary>
    /// The nine colours are all strings, so the compiler accepts them in any order; a row must
    /// follow this one, which is also the record's. Swapping hazard and gate, for example, would
    /// paint Danger parts in the colour of the gates. The strings are parsed while the class
    /// initialises, so an exception from one bad row would make every palette here unusable, not
    /// just its own.
    /// </summary>
    private static Palette Make(string name, string top, string bottom, string stand, string rim, string support, string piece, string hazard,
        string gate, string accent) =>
        new(name, Rgba.Hex(top), Rgba.Hex(bottom), Rgba.Hex(stand), Rgba.Hex(rim), Rgba.Hex(support), Rgba.Hex(piece), Rgba.Hex(hazard),
            Rgba.Hex(gate), Rgba.Hex(accent));

    /// <summary>
    /// A row read through: #9fd3f0 fades to #f8e1d3 in the sky, #fbf8f3 is the stand's top and
    /// #79c6bd its rim, and #333d6e becomes Metal. Then #2766e6 becomes Player, #ea4150 Danger,
    /// #3ccf8e Goal and #f4b731 Trim. The name repeats the field's, but nothing ties the two, so
    /// rename both together.
    /// </summary>
    public static readonly Palette Lagoon = Make("Lagoon", "#9fd3f0", "#f8e1d3", "#fbf8f3", "#79c6bd", "#333d6e", "#2766e6", "#ea4150", "#3ccf8e", "#f4b731");
    public static readonly Palette Meadow = Make("Meadow", "#b8e6c9", "#fdf3d8", "#fffaf0", "#8bc34a", "#3e4a3d", "#7b3fe4", "#ff7043", "#29b6f6", "#ffca28");
    /// <summary>
    /// Yellow marks the gates here, though it is the accent in Lagoon and Meadow. A hue has a fixed
    /// role only within its own set, so check the whole row before changing one colour.
    /// </summary>
    public static readonly Palette Dusk = Make("Dusk", "#c7b8f0", "#ffd9c9", "#fdf7f4", "#b39ddb", "#352f5b", "#00a6b4", "#ff5a5f", "#ffd54f", "#f48fb1");
    public static readonly Palette Peach = Make("Peach", "#ffd1b8", "#fff4e6", "#fffaf5", "#ffab91", "#5d4037", "#1e88e5", "#d84343", "#26c6a6", "#ffb300");
    public static readonly Palette Mint = Make("Mint", "#b5efe3", "#f4fbff", "#fbfffd", "#4db6ac", "#263d4a", "#e53972", "#ff8a1c", "#5c6bc0", "#ffd740");
    public static readonly Palette Berry = Make("Berry", "#f3b7d3", "#fde8ef", "#fff9fb", "#f06292", "#4a2c40", "#1565c0", "#ff6d3a", "#2ec4a5", "#ffc94a");
    /// <summary>
    /// The accent is a muted brown, which reaches the Trim material and one of the five confetti
    /// colours.
    /// </summary>
    public static readonly Palette Sunny = Make("Sunny", "#ffe08a", "#fff8e1", "#fffdf6", "#ffb74d", "#4e3b2a", "#3949ab", "#e8474f", "#43a047", "#8d6e63");
    public static readonly Palette Harbour = Make("Harbour", "#86b4e3", "#fbe3cf", "#fdf9f2", "#e2895c", "#2c3452", "#8a14ff", "#ff5b35", "#16c79a", "#ffc43d");
    public static readonly Palette Carnival = Make("Carnival", "#ffb7cb", "#fff3d9", "#fffaf3", "#ff7aa2", "#3d2b4f", "#0a6cff", "#ff6a2b", "#1fbf5f", "#ffd23f");
    /// <summary>
    /// The gate is nearly white because Goal tints its net and mesh with this colour, while its
    /// posts are plain white; a stronger gate colour here would colour the net but not the posts.
    /// </summary>
    public static readonly Palette Pitch = Make("Pitch", "#86c3ec", "#eaf5dc", "#f7f3ea", "#4f9a63", "#34404f", "#1a5cff", "#f05a3c", "#f2f7ff", "#ffc93c");
    public static readonly Palette Glacier = Make("Glacier", "#a9cdf2", "#f1ecfb", "#fdfcff", "#8fb0e0", "#2f3b5c", "#7b2cff", "#ff7a2f", "#1fc99a", "#ffc233");
    public static readonly Palette Terrace = Make("Terrace", "#7fc8c2", "#fdf0d5", "#fffaf0", "#e07a5f", "#3d405b", "#7a12e0", "#f3722c", "#2fb380", "#f9c74f");
    public static readonly Palette Orchard = Make("Orchard", "#a9dcc9", "#fdf0dc", "#fffaf2", "#6fb09a", "#36413f", "#1f5bff", "#f0563a", "#43c96c", "#e9b872");
    public static readonly Palette Grove = Make("Grove", "#bfe3b4", "#fff1dc", "#fffbf2", "#a1887f", "#4a3f35", "#1e5bff", "#f4511e", "#8e24aa", "#ffb74d");
    public static readonly Palette Reef = Make("Reef", "#8ed6e6", "#fff0d9", "#fbfdff", "#f2a541", "#26384a", "#e6007e", "#ff5d2a", "#21b8a6", "#ffd166");
    /// <summary>
    /// Green is the player's piece here and indigo the gate, the reverse of sets such as Lagoon,
    /// where the gate is green and the piece blue.
    /// </summary>
    public static readonly Palette Ember = Make("Ember", "#f7c3a1", "#fff5e3", "#fffdf8", "#6d9dc5", "#3b3355", "#00c853", "#e53935", "#3f51b5", "#ff8fab");
    /// <summary>
    /// The stand is full white, 255 in each channel, so it cannot be made any lighter; the blue rim
    /// is what sets its edge apart.
    /// </summary>
    public static readonly Palette Frost = Make("Frost", "#c9e7ff", "#eef4ff", "#ffffff", "#90caf9", "#34495e", "#ff3d7f", "#ff7a45", "#26a69a", "#ffd54f");
    public static readonly Palette Tide = Make("Tide", "#8fd6e8", "#f3f9e6", "#fffdf7", "#2a9d8f", "#264653", "#d12fc8", "#ef6a3c", "#3a86ff", "#e9c46a");
    public static readonly Palette Slate = Make("Slate", "#b4c3d9", "#f6efe8", "#fcfbf9", "#6b7f99", "#2d3440", "#ff2e88", "#ff8c1a", "#19b8b8", "#ffd23f");
    public static readonly Palette Amber = Make("Amber", "#f7c37c", "#fff4e3", "#fffaf2", "#b5651d", "#40322a", "#1f8fff", "#e63946", "#2bb673", "#7b4bd1");
    public static readonly Palette Lime = Make("Lime", "#d3ec86", "#fffbe6", "#fffef7", "#8bb33b", "#3a3f2a", "#0b6bff", "#e63946", "#00a6d6", "#ff8fab");
    public static readonly Palette Lavender = Make("Lavender", "#b7a6ef", "#e8f7f0", "#fbfaff", "#7e6bc4", "#2d2b4a", "#ff1f8e", "#ff7a1a", "#14b8a6", "#ffd23f");
    public static readonly Palette Periwinkle = Make("Periwinkle", "#8293dc", "#f4e9ff", "#fdfcff", "#4f5bb3", "#262a4a", "#9d00ff", "#ff8a1c", "#ffd000", "#6ee7b7");
    public static readonly Palette Saffron = Make("Saffron", "#ffc98f", "#fff3e3", "#fffaf3", "#5fb3a6", "#2e3f4c", "#e0157a", "#ff5a36", "#22b8e0", "#ffd166");
    public static readonly Palette Shoal = Make("Shoal", "#7ccde6", "#e4f6f1", "#f8fcfc", "#3d8db0", "#22384b", "#ff2e63", "#ff9f1c", "#7c4dff", "#ffe066");
    public static readonly Palette Heather = Make("Heather", "#d5b6ea", "#fbe8de", "#fffafc", "#9479cc", "#392c4c", "#00b4d8", "#ff4f5e", "#3fcf78", "#ffc857");
    public static readonly Palette Cinder = Make("Cinder", "#f7a88b", "#fde6cf", "#fffaf4", "#c8745a", "#3b2f38", "#2453ff", "#e8413c", "#20b486", "#ffcf56");
    public static readonly Palette Kelp = Make("Kelp", "#9ed8b5", "#f0f7e2", "#fbfdf6", "#4f9d74", "#25392f", "#d81b9a", "#ff6b2c", "#2a9df4", "#f6c945");
    public static readonly Palette Twilight = Make("Twilight", "#5f6fc9", "#f6c2a8", "#fbf8ff", "#8a7be0", "#2b2947", "#ff1f6b", "#ff9100", "#21c7b8", "#ffd23f");
    public static readonly Palette Citrus = Make("Citrus", "#a8e06a", "#fffbe0", "#fffef7", "#f2a541", "#3b3f2e", "#2f55ff", "#e63946", "#0fb5d8", "#ff7aa8");
    public static readonly Palette Surf = Make("Surf", "#8fd3d6", "#fdeede", "#fffaf4", "#3f8f8a", "#27343e", "#ff2e88", "#ff9a1f", "#4f7cff", "#ffd23f");
    /// <summary>
    /// The gate's #ffb300 is also Peach's accent, and the piece is green, so the accent is the blue
    /// of this set.
    /// </summary>
    public static readonly Palette Plum = Make("Plum", "#d7b6e8", "#fff0e4", "#fffafc", "#9c6ab8", "#3b2748", "#00b25c", "#ff5d3a", "#ffb300", "#6ec6ff");
    public static readonly Palette Cocoa = Make("Cocoa", "#f2c9a0", "#fff6ea", "#fffaf3", "#a86b4a", "#3e2c25", "#0094ff", "#e8432f", "#8bc34a", "#ffcf40");
    public static readonly Palette Lilac = Make("Lilac", "#cdb8f2", "#fde3ee", "#fffafd", "#9c7fd1", "#3b2f5c", "#00b8a9", "#ff5247", "#37d88f", "#ffb13b");
    public static readonly Palette Sage = Make("Sage", "#c4e3cd", "#f8efdc", "#fffdf7", "#7fa88a", "#34463c", "#ff2e88", "#ff7a1a", "#3a7bff", "#ffd23f");
    /// <summary>
    /// An amber piece sits close to the hazard of KitchenGrill, #ffb020, but the hazard here is
    /// red, so the two never meet in one palette.
    /// </summary>
    public static readonly Palette Flint = Make("Flint", "#9db3dc", "#eaeef8", "#f7f8fc", "#5b6c9a", "#27304a", "#ffb000", "#ff4d5e", "#2ad1a3", "#8a6cff");
    /// <summary>
    /// The stand is a mid green where nearly every other set has an almost white one, so the piece,
    /// hazard and gate must stand out against a darker ground. Check them against #3f8f7e when
    /// changing any of them.
    /// </summary>
    public static readonly Palette Baize = Make("Baize", "#e9b88f", "#fbeedd", "#3f8f7e", "#7b4a2e", "#3a2a22", "#1f4fff", "#ff5a2e", "#ffd23f", "#d9a95b");
    /// <summary>
    /// The other set with a green stand, lighter than Baize's. The near-white belongs to the accent
    /// instead, so trim and part of the confetti are pale.
    /// </summary>
    public static readonly Palette Links = Make("Links", "#8ed1f5", "#fdf6df", "#93cf6c", "#c98b4f", "#4b3f33", "#a21cff", "#ff6a3d", "#fff35c", "#f7f4ea");
    public static readonly Palette Loom = Make("Loom", "#c3a6ef", "#fde7e0", "#fff8f1", "#8e6cc9", "#3b2e5a", "#00b8a9", "#ff5d5d", "#ffcf3f", "#f59ac0");
    public static readonly Palette TileBelt = Make("TileBelt", "#8fcfe0", "#fdf1de", "#fffaf2", "#5a8fb0", "#2c3a4d", "#1f5bff", "#ff5a3c", "#ffbf1f", "#f07a9a");
    public static readonly Palette Striker = Make("Striker", "#f5a8a0", "#fff0dc", "#fffaf4", "#c0504d", "#3a2b35", "#ffc400", "#e8433f", "#22b8a0", "#3f7de0");
    /// <summary>
    /// The hazard is yellow and the piece a pinkish red, so lightness parts them: their green
    /// channels are 197 and 46. WaypointTide uses the same #f5c518 for its gates, so the colour
    /// means the opposite there.
    /// </summary>
    public static readonly Palette BananaRun = Make("BananaRun", "#9fe0c8", "#fffbe0", "#fffdf6", "#3fae8a", "#2b3b36", "#ff2e6a", "#f5c518", "#2f8fff", "#ff9f40");
    /// <summary>
    /// Piece and hazard are both warm, and the green channel, 31 against 138, does most to separate
    /// them. The support is also the lightest of the sets, which softens everything made of Metal.
    /// </summary>
    public static readonly Palette HeartHands = Make("HeartHands", "#f7b8d2", "#fff0f0", "#fffafc", "#d9709c", "#6a5478", "#ff1f4f", "#ff8a1c", "#ffd23f", "#6fd1c4");
    /// <summary>
    /// The orange #ff6a00 is the player's piece here and the hazard in LapBelt; here the hazard is
    /// a red instead.
    /// </summary>
    public static readonly Palette CourseLeap = Make("CourseLeap", "#94c8f0", "#f3f7e4", "#fcfdf7", "#6aa84f", "#34403a", "#ff6a00", "#e8384f", "#21c7a8", "#ffd23f");
    public static readonly Palette CourseTower = Make("CourseTower", "#b7a8ec", "#ffe6d2", "#fffaf6", "#7e6cc4", "#2f2a4a", "#00b86b", "#ff4f5e", "#ffc233", "#4fb3ff");
    public static readonly Palette KitchenLemon = Make("KitchenLemon", "#8fd6ee", "#fff2d2", "#fffaf0", "#74c7a4", "#3b4a5e", "#e8213d", "#ff8a2a", "#3fc46d", "#ffc83a");
    public static readonly Palette KitchenPancake = Make("KitchenPancake", "#f4b9a2", "#fff1df", "#fff9f2", "#e0845f", "#3f3340", "#1a73ff", "#ef4b3a", "#2dbf8a", "#ffc23d");
    /// <summary>
    /// A red piece against an orange hazard: red is close in both, 232 and 255, while green goes
    /// from 32 to 122. Moving the hazard towards red would bring it close to the piece.
    /// </summary>
    public static readonly Palette KitchenAvocado = Make("KitchenAvocado", "#9fd9c4", "#fdf3dc", "#fffaf1", "#c98a55", "#3c3a33", "#e8202a", "#ff7a2b", "#2ea3e6", "#f2c14e");
    public static readonly Palette KitchenOrchard = Make("KitchenOrchard", "#b6dcae", "#fff5e2", "#fffbf3", "#8f6a4a", "#3a3a30", "#1d5cff", "#f0563a", "#8a5cf0", "#ffc94a");
    public static readonly Palette KitchenCake = Make("KitchenCake", "#f6b8cf", "#fff1e4", "#fffaf4", "#e9a3bf", "#4a3a55", "#1769ff", "#ff5a36", "#2ec4a5", "#ffc94a");
    public static readonly Palette KitchenSushi = Make("KitchenSushi", "#8fcfd9", "#f4efe2", "#f7efe1", "#b9885a", "#2f3a45", "#7b2cff", "#ff5733", "#3fbf7f", "#f2c14e");
    /// <summary>
    /// The red of the piece is one that other sets give to hazards, so the hazard moves to amber,
    /// with 176 in green against the piece's 16.
    /// </summary>
    public static readonly Palette KitchenGrill = Make("KitchenGrill", "#ffc47e", "#fff3df", "#fffaf2", "#d9825b", "#3a2e34", "#e3102c", "#ffb020", "#2fb3a0", "#5b8def");
    public static readonly Palette BonusJar = Make("BonusJar", "#ffc857", "#fff0df", "#fffaf0", "#7d8fb8", "#3c2d55", "#2459ff", "#ff4b3a", "#1fc48d", "#9b5cff");
    public static readonly Palette BonusRoller = Make("BonusRoller", "#9fb8ff", "#ffe6f0", "#fdfbff", "#5cc2a8", "#2c2f4f", "#ff7a00", "#e8264f", "#2fd0e8", "#ffd23f");
    public static readonly Palette BonusRun = Make("BonusRun", "#7ecbff", "#fff1c9", "#f6efe2", "#c98a52", "#3a3030", "#e0138c", "#ff5a1f", "#1fbf72", "#ffd23f");
    public static readonly Palette WaypointMill = Make("WaypointMill", "#9cc7e8", "#fce9d6", "#fffaf4", "#5d8fb8", "#2b3246", "#ff2e7a", "#ff7a1f", "#17c3a0", "#ffd23f");
    public static readonly Palette WaypointFair = Make("WaypointFair", "#f6b59a", "#fff1dc", "#fffaf3", "#7a6fd0", "#34294a", "#00b3ff", "#e8412f", "#2fcf7a", "#ffc53d");
    public static readonly Palette WaypointSpring = Make("WaypointSpring", "#a3dca2", "#fdf3d6", "#fffcf2", "#c7925b", "#3a3428", "#7a2dff", "#f0532d", "#16b7d9", "#ffbf2e");
    public static readonly Palette WaypointDusk = Make("WaypointDusk", "#b9a7e6", "#ffe3d4", "#fffafa", "#5f9c9a", "#2e2a45", "#ff2a6d", "#ff8c1a", "#2bd0a1", "#ffd23f");
    public static readonly Palette WaypointTide = Make("WaypointTide", "#8fd1d9", "#eef6e4", "#fbfdfb", "#3b7f8c", "#223640", "#ff3d8b", "#ff7f27", "#f5c518", "#7b61ff");
    public static readonly Palette WaypointRose = Make("WaypointRose", "#f2b3c6", "#fff0e0", "#fffafb", "#b86b8d", "#3e2a3a", "#0090ff", "#ff5a1f", "#21c08b", "#ffc83d");
    public static readonly Palette LapTrack = Make("LapTrack", "#8fd0c4", "#fff0d6", "#fbf8f1", "#2f7a5f", "#2e3440", "#1f5bff", "#ff4b2b", "#22c55e", "#ffcf33");
    public static readonly Palette LapBelt = Make("LapBelt", "#f3b97a", "#fdf1e4", "#f8f6f2", "#56687c", "#2a2e36", "#9b1cff", "#ff6a00", "#19d3a2", "#ffd23f");
    public static readonly Palette CarriedConveyor = Make("CarriedConveyor", "#7fb3d5", "#fde2c8", "#fbf6ee", "#e4a84c", "#2e3a4f", "#1e4dff", "#ff6a2b", "#18c98d", "#ffd23f");
    public static readonly Palette CarriedJuggler = Make("CarriedJuggler", "#b9a3e8", "#ffe3d1", "#fffaf6", "#5cc2b5", "#33294d", "#ff2d87", "#ff7a1f", "#2fd3a0", "#ffd34d");
    public static readonly Palette CarriedShuttle = Make("CarriedShuttle", "#9fd8c0", "#fff3da", "#fffdf6", "#d9774a", "#2f3d3a", "#3d2bff", "#f0443a", "#ffc93c", "#4fc3f7");
    public static readonly Palette CarriedCastle = Make("CarriedCastle", "#f5b28a", "#fff0e0", "#fffaf3", "#7a8fd6", "#332f45", "#00c46a", "#e8453c", "#ffcd38", "#ff8fb1");
    /// <summary>
    /// The sky's top is the darkest of all the sets. Backdrop derives the ambient sky light from
    /// the same colour, lightened by 0.3, so changing it alters how the whole scene is lit as well
    /// as what is seen behind it.
    /// </summary>
    public static readonly Palette CarriedFinale = Make("CarriedFinale", "#3e4fa8", "#f7b9a0", "#fdf8ff", "#f2b431", "#262240", "#00d0ff", "#ff5a2b", "#b6ff3b", "#ffd23f");
}
