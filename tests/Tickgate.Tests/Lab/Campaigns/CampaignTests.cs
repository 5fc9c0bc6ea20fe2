/*
 * Plays the whole campaign with a gate level in each slot, and judges it by the exit code, the
 * closing line and the progress lines. Exit code 0 goes with a finished campaign and 1 with one
 * that stopped at a level it could not win.
 */
using Tickgate.Game.Levels;
using Tickgate.Lab.Verbs;
using Tickgate.Tests.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Campaigns;

/// <summary>The campaign over gates in every slot: quick to play, and each a level that a wrong tap fails.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// A name in both slot lists must yield one template only, hence the Distinct.
    /// </summary>
    private static Catalog Gates(Func<string, Gate> gate) =>
        new(Slots.Regular.Concat(Slots.Special).Distinct().Select(name => GateLevel.Template(name, gate(name))));

    [Fact]
    public void Plays_every_level_and_every_offered_bonus_level_by_pointer_alone()
    {
        var (output, progress) = (new StringWriter(), new StringWriter());
        // Then adds a second gate, so each level needs two winning taps.
        Assert.Equal(0, CampaignVerb.Run(Gates(_ => new Gate { Then = new Gate() }), seed: 7, output, progress));
        Assert.Equal("145 levels, 23 special levels won", output.ToString().Trim());
        var lines = progress.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(145 + 23 + CampaignVerb.Beyond, lines.Length);
        Assert.Contains(lines, line => line.StartsWith("level 148: ", StringComparison.Ordinal));
        // Some level must have failed along the way, which shows that the campaign carries on
        // after a failure.
        Assert.Contains(lines, line => !line.EndsWith(" 0 failures", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_that_cannot_be_won_stops_the_campaign_with_its_name()
    {
        var output = new StringWriter();
        // Only the third regular slot gets a gate of length 0, which is open on no frame, so no
        // tap can win it.
        var third = Slots.Regular[2];
        Assert.Equal(1, CampaignVerb.Run(Gates(name => name == third ? new Gate(Length: 0) : new Gate()), seed: 1, output, TextWriter.Null));
        Assert.StartsWith($"stopped: {third} was not won in 30 minutes", output.ToString(), StringComparison.Ordinal);
    }
}
