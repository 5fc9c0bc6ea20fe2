/*
 * Covers the decisions made before the game runs: whether a display exists, how large the first
 * window is and what the command line asks for. DisplayCheck takes its variable lookup as a
 * function, so the cases need no change to the real environment.
 */
using Tickgate.Desktop;
using Tickgate.Desktop.Platform;

namespace Tickgate.Tests.Desktop.Platform;

public sealed class StartupTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_window_opens_only_where_there_is_a_display(string? x11, string? wayland, bool opens)
    {
        // The display variables are only tested on Linux; elsewhere the case passes without
        // checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        var problem = DisplayCheck.Problem(name => name switch
        {
            "DISPLAY" => x11,
            "WAYLAND_DISPLAY" => wayland,
            _ => null,
        });
        Assert.Equal(opens, problem is null);
        if (problem is not null)
            Assert.DoesNotContain('\n', problem);
    }

    /// <summary>
    /// Height is capped at nine tenths and fractions are dropped: 768 × 0.9 = 691.2 gives 691, and
    /// 691.2 × 9 / 16 = 388.8 gives 388. A screen reported as 0 × 0 gets the default 540 × 960.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(1366, 768, 388, 691)]
    [InlineData(1280, 1024, 518, 921)]
    [InlineData(0, 0, 540, 960)]
    public void The_first_window_is_portrait_and_at_most_nine_tenths_of_the_screen_high(int screenWidth, int screenHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowFit.For(screenWidth, screenHeight));
    }

    [Fact]
    public void A_wanted_size_shrinks_to_fit_a_small_screen_keeping_its_shape()
    {
        // Width is the tighter limit: 1280 × 0.9 = 1152 is 0.72 of 1600, and 900 × 0.72 = 648 is
        // already below the height cap.
        var (width, height) = WindowFit.For(1280, 1024, (1600, 900));
        Assert.Equal(1152, width);
        Assert.Equal(648, height);
    }

    [Fact]
    public void The_command_line_takes_a_shot_after_ticks_and_refuses_what_it_does_not_know()
    {
        var options = Options.Parse(["--shot", "out.png", "--ticks", "90", "--size", "1600x900"]);
        Assert.Equal(new Options("out.png", 90, (1600, 900), 30), options);
        Assert.Equal(120, Options.Parse([]).Ticks);
        string[][] bad = [["--ticks", "-3"], ["--size", "wide"], ["--shot"], ["--colour", "red"], ["--offscreen"]];
        foreach (var args in bad)
            Assert.Throws<ArgumentException>(() => Options.Parse(args));
    }
}
