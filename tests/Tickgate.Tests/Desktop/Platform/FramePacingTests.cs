/*
 * Feeds TickPacer the seconds between frames and checks the ticks owed over a minute, frame by
 * frame and after a stall. Each test keeps one pacer throughout, since an answer depends on the
 * calls before it.
 */
namespace Tickgate.Tests.Desktop.Platform;

/// <summary>How the window turns the time between its frames into ticks.</summary>
public sealed class FramePacingTests
{
    [Theory]
    [InlineData(60, 0.0)]
    [InlineData(60, 0.15)]
    [InlineData(144, 0.0)]
    [InlineData(30, 0.1)]
    [InlineData(75, 0.2)]
    public void Over_a_minute_real_time_owes_sixty_ticks_a_second_whatever_the_display_rate(int hertz, double jitter)
    {
        // At 144 Hz a frame is worth 60/144, about 0.42 of a tick, so fractions must carry over.
        var pacer = new TickPacer();
        var random = new Random(hertz);
        var (ticks, seconds) = (0, 0.0);
        for (var frame = 0; frame < 60 * hertz; frame++)
        {
            var elapsed = (1 + jitter * (random.NextDouble() * 2 - 1)) / hertz;
            ticks += pacer.TicksOwed(elapsed);
            seconds += elapsed;
        }

        Assert.InRange(ticks, seconds * 60 - 2, seconds * 60 + 2);
    }

    [Fact]
    public void A_sixty_hertz_display_whose_frames_come_a_little_early_or_late_gets_one_tick_a_frame()
    {
        // Each frame is shown on time; only the moment the program wakes to see it wanders.
        var pacer = new TickPacer();
        var random = new Random(7);
        var woke = 0.0;
        for (var frame = 1; frame <= 600; frame++)
        {
            // Reckoned from the frame number, so errors do not add up: intervals stay within 0.82
            // to 1.18 frames.
            var wakes = (frame + 0.09 * (random.NextDouble() * 2 - 1)) / 60;
            Assert.Equal(1, pacer.TicksOwed(wakes - woke));
            woke = wakes;
        }
    }

    [Fact]
    public void A_stalled_or_dragged_window_does_not_race_to_catch_up()
    {
        var pacer = new TickPacer();
        Assert.Equal(TickPacer.MostTicksPerFrame, pacer.TicksOwed(10));
        // Ten seconds are worth 600 ticks; what exceeds the cap is dropped, not owed to these
        // frames.
        Assert.Equal(1, pacer.TicksOwed(1 / 60.0));
        Assert.Equal(1, pacer.TicksOwed(1 / 60.0));
    }
}
