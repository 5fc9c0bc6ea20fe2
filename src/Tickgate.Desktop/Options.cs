namespace Tickgate.Desktop;

/// <summary>The command line: <c>--shot F.png --ticks N</c> saves one frame after N ticks and exits; <c>--size WxH</c> sizes the window.</summary>
public sealed record Options(string? Shot, int Ticks, (int Width, int Height)? Size, int Frames)
{
    public static Options Parse(string[] args)
    {
        var options = new Options(null, 120, null, 30);
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : throw new ArgumentException($"{args[i]} needs a value.");
            options = args[i] switch
            {
                "--shot" => options with { Shot = value },
                "--ticks" => options with { Ticks = Count(args[i], value) },
                "--frames" => options with { Frames = Math.Max(1, Count(args[i], value)) },
                "--size" => options with { Size = ParseSize(value) },
                _ => throw new ArgumentException($"Unknown option {args[i]}."),
            };
            i++;
        }

        return options;
    }

    private static int Count(string name, string value) =>
        int.TryParse(value, out var count) && count >= 0 ? count : throw new ArgumentException($"{name} needs a whole number, not '{value}'.");

    private static (int, int) ParseSize(string value) =>
        value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new ArgumentException($"--size needs WIDTHxHEIGHT, not '{value}'.");
}
