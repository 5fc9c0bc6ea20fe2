/*
 * Runs the sweep verb on a small catalog of gate levels and reads back what it writes, as JSON and
 * as a table. The exit code is part of the contract: 0 when no picked template has a problem, 1
 * when one has, and 2 from the program when a pattern picks nothing.
 */
using System.Text.Json;
using Tickgate.Game.Levels;
using Tickgate.Lab;
using Tickgate.Lab.Verbs;

namespace Tickgate.Tests.Lab.Sweeping;

public sealed class SweepVerbTests
{
    private static readonly Catalog Gates = new([
        GateLevel.Template("Gate.Fair", new() { ArrowAt = 1 }),
        GateLevel.Template("Gate.Shut", new(Length: 0)),
        GateLevel.Template("Other", new()),
    ]);

    [Theory]
    [InlineData("Gate.Fair", 0, new[] { "Gate.Fair" })]
    [InlineData("Gate.*", 1, new[] { "Gate.Fair", "Gate.Shut" })]
    public void The_json_names_the_picked_templates_with_their_figures_and_a_problem_sets_the_exit_code(string pattern, int code, string[] names)
    {
        var output = new StringWriter();
        Assert.Equal(code, SweepVerb.Run(Gates, [pattern], json: true, output, TextWriter.Null));
        var rows = JsonDocument.Parse(output.ToString()).RootElement.EnumerateArray().ToList();
        Assert.Equal(names, rows.Select(row => row.GetProperty("name").GetString()));
        foreach (var row in rows)
        {
            // Names and order are both compared, so adding, renaming or moving a field fails here.
            Assert.Equal(["name", "windowMs", "winShare", "winningTaps", "losingTaps", "hint", "problems"], row.EnumerateObject().Select(field => field.Name));
            Assert.Equal(row.GetProperty("name").GetString() == "Gate.Fair", row.GetProperty("problems").GetArrayLength() == 0);
        }

        // Gate.Fair comes first for both patterns; its 40 open frames last 666.7 ms, written as
        // 667.
        Assert.Equal(667, rows[0].GetProperty("windowMs").GetDouble());
        Assert.Equal("true", rows[0].GetProperty("hint").GetString());
    }

    [Fact]
    public void The_table_has_a_row_and_a_strip_for_each_template()
    {
        var output = new StringWriter();
        Assert.Equal(1, SweepVerb.Run(Gates, ["Gate.Shut", "Other"], json: false, output, TextWriter.Null));
        var lines = output.ToString().Split('\n');
        Assert.Single(lines, line => line.StartsWith("Gate.Shut", StringComparison.Ordinal) && line.Contains("0 ms"));
        Assert.Single(lines, line => line.StartsWith("Other", StringComparison.Ordinal) && line.Contains("667 ms"));
        // Only the shut gate can give a strip without a full block, as no tap on it wins.
        Assert.Contains(lines, line => line.StartsWith("  tap 1  ", StringComparison.Ordinal) && line.Trim().EndsWith('·') && !line.Contains('█'));
        Assert.Contains(lines, line => line.StartsWith("  ! unwinnable", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Nothing*")]
    [InlineData("Level1.1", "Nope")]
    public void A_pattern_that_picks_nothing_is_a_usage_error(params string[] patterns)
    {
        Assert.Throws<UsageException>(() => SweepVerb.Run(Gates, patterns, json: false, TextWriter.Null, TextWriter.Null));
        // The same patterns go through the whole program, where the exception must become exit
        // code 2. One unmatched pattern is enough, even beside a name the game has.
        Assert.Equal(2, Program.Main(["sweep", .. patterns]));
    }
}
