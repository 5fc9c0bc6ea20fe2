/*
 * Turns the argument array into one immutable record, starting from defaults and replacing a
 * property for each option read. Bad input of any kind ends in an ArgumentException whose message
 * names the trouble. A repeated option keeps its last value.
 */
namespace Tickgate.Desktop;

/// <summary>
/// The command line. <c>--shot F.png --ticks N</c> saves one frame after N ticks and exits; <c>--offscreen</c> renders that
/// frame away from the window at <c>--size WxH</c>, which otherwise sizes the window.
/// </summary>
public sealed record Options(string? Shot, int Ticks, (int Width, int Height)? Size, int Frames, bool Offscreen = false)
{
    public static Options Parse(string[] args)
    {
        var options = new Options(null, 120, null, 30);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--offscreen")
            {
                options = options with { Offscreen = true };
                continue;
            }

            // Taking the value moves i onto it, so from here the option's name is args[i - 1]. If
            // nothing follows, i hasn't moved and the message still names the option.
            var value = i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            options = args[i - 1] switch
            {
                "--shot" => options with { Shot = value },
                "--ticks" => options with { Ticks = Count(args[i - 1], value) },
                "--frames" => options with { Frames = Math.Max(1, Count(args[i - 1], value)) },
                "--size" => options with { Size = ParseSize(value) },
                _ => throw new ArgumentException($"Unknown option {args[i - 1]}."),
            };
        }

        // Checked after the loop, so the two options may come in either order.
        return options.Offscreen && options.Shot is null ? throw new ArgumentException("--offscreen needs --shot.") : options;
    }

    private static int Count(string name, string value) =>
        int.TryParse(value, out var count) && count >= 0 ? count : throw new ArgumentException($"{name} needs a whole number, not '{value}'.");

    /// <summary>
    /// Exactly two positive parts round a lowercase x: 1280x720 passes, 1280x0 and 1x2x3 don't.
    /// </summary>
    private static (int, int) ParseSize(string value) =>
        value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new ArgumentException($"--size needs WIDTHxHEIGHT, not '{value}'.");
}
