/*
 * Passes bad command lines to the program's entry point and checks the exit code and both output
 * streams. The console's writers belong to the whole process, so they are swapped for the call and
 * put back in a finally block, even when the assertion fails.
 */
using Tickgate.Lab;

namespace Tickgate.Tests.Lab;

/// <summary>Bad arguments are refused before any window opens or any level is played, so these need no display.</summary>
[Collection(nameof(Alone))]
public sealed class VerbArgumentTests
{
    [Theory]
    [InlineData("sheet", "Level1.1")]
    [InlineData("sheet", "Nothing*", "--out", "sheet.png")]
    [InlineData("sheet", "Level1.1", "Nope", "--out", "sheet.png")]
    [InlineData("play")]
    [InlineData("play", "Nope")]
    [InlineData("play", "Level1.1", "Level1.2")]
    [InlineData("bench", "Nothing*")]
    [InlineData("bench", "--draw", "Nope")]
    [InlineData("bench", "--frames")]
    public void A_bad_argument_is_one_line_on_standard_error_and_exit_code_2(params string[] args)
    {
        var (error, output) = (new StringWriter(), new StringWriter());
        var (oldError, oldOutput) = (Console.Error, Console.Out);
        Console.SetError(error);
        Console.SetOut(output);
        try
        {
            Assert.Equal(2, Program.Main(args));
        }
        finally
        {
            Console.SetError(oldError);
            Console.SetOut(oldOutput);
        }

        // TrimEnd drops the closing line break, which would otherwise split off a second, empty
        // line.
        Assert.Single(error.ToString().TrimEnd().Split('\n'));
        Assert.Equal("", output.ToString());
    }
}
