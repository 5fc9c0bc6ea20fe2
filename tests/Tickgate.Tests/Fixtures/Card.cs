using Raylib_cs;
using Tickgate.Lab.Verbs;

namespace Tickgate.Tests.Fixtures;

/// <summary>Tests that draw on the graphics card.</summary>
internal static class Card
{
    // raylib has one window, so tests in other classes that xunit runs side by side take turns.
    private static readonly Lock Turn = new();

    /// <summary>
    /// Runs a test with a painter and a small target to draw into. Where there is no display it passes, unless
    /// <c>TICKGATE_DISPLAY_TESTS</c> asks for one, as the build server does.
    /// </summary>
    public static void Draw(Action<Painter, RenderTexture2D> test)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Assert.Null(Environment.GetEnvironmentVariable("TICKGATE_DISPLAY_TESTS"));
            return;
        }

        using var turn = Turn.EnterScope();
        using var painter = OpenPainter();
        var target = Raylib.LoadRenderTexture(54, 96);
        try
        {
            test(painter, target);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>
    /// The painter's window. The test host cannot start itself to probe for GL: the build server's display has it. A
    /// display server that is very busy can refuse a connection now and then, so a refused window is asked for again.
    /// </summary>
    private static Painter OpenPainter()
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return Painter.Open(probe: false);
            }
            catch (UsageException) when (tries < 3)
            {
                Thread.Sleep(500);
            }
        }
    }
}
