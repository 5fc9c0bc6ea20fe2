/*
 * Plays every template in the catalog and draws sample frames on a graphics card, comparing the
 * triangles and draw calls with fixed limits. One player, painter and target serve all templates,
 * and offenders are gathered in a list so that a single failure names them all.
 */
using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;
using Tickgate.Tests.Fixtures;
using Tickgate.Tests.Sturdiness;

namespace Tickgate.Tests.Desktop.Rendering;

/// <summary>What any frame may ask of the graphics card, checked on the first seconds of every template.</summary>
public sealed class FrameBudgetTests
{
    private const int MaxTriangles = 150_000, MaxDrawCalls = 300;

    [Fact]
    public void No_template_draws_more_than_the_card_budget_allows() => Card.Draw((painter, target) =>
    {
        using var player = new Player(Catalog.Game);
        player.WaitUntil(() => player.Playing is not null);
        var over = new List<string>();
        foreach (var template in Catalog.Game.All)
        {
            Visit.Template(player, template, () =>
            {
                var (triangles, calls) = (0, 0);
                // Samples fall at 0, 0.75, 1.5 and 2.25 seconds after the visit begins.
                for (var frame = 0; frame < 4; frame++)
                {
                    // The counters are read right after this draw. The two peaks are kept
                    // separately, so they may come from different frames.
                    painter.Offscreen.DrawFinished(player.Scene, target);
                    (triangles, calls) = (Math.Max(triangles, painter.Scenes.Stats.Triangles), Math.Max(calls, painter.Scenes.Stats.DrawCalls + painter.Canvas.DrawCalls));
                    player.Wait(0.75f);
                }

                if (triangles > MaxTriangles || calls > MaxDrawCalls)
                    over.Add($"{template.Name}: {triangles} triangles, {calls} draw calls");
            });
        }

        Assert.Empty(over);
    });
}
