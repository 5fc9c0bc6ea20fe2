using System.Text.Json;
using Tickgate.Game.Levels;
using Tickgate.Lab.Verbs;
using Tickgate.Tests.Lab;
using Tickgate.Tests.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Benching;

[Collection(nameof(Alone))]
public sealed class BenchVerbTests
{
    [Fact]
    public void Each_picked_template_gets_a_row_of_figures_and_no_drawing_figures_unless_asked()
    {
        var catalog = new Catalog([GateLevel.Template("Gate.A", new()), GateLevel.Template("Gate.B", new(Open: 0, Length: 20)), GateLevel.Template("Other", new())]);
        var output = new StringWriter();

        Assert.Equal(0, BenchVerb.Run(catalog, ["Gate.*"], draw: false, output, TextWriter.Null));

        var rows = JsonDocument.Parse(output.ToString()).RootElement.EnumerateArray().ToList();
        Assert.Equal(["Gate.A", "Gate.B"], rows.Select(row => row.GetProperty("name").GetString()));
        foreach (var row in rows)
        {
            Assert.Equal(["name", "loadMs", "tickMicros", "tickP99Micros", "idleBytesPerTick"], row.EnumerateObject().Select(field => field.Name));
            Assert.All(["loadMs", "tickMicros"], field => Assert.True(row.GetProperty(field).GetDouble() > 0, field));

            // A gate level waits without making garbage: the bench must not count its own bookkeeping, which came to over
            // 20 bytes a tick.
            Assert.InRange(row.GetProperty("idleBytesPerTick").GetDouble(), 0, 8);
            Assert.True(row.GetProperty("tickP99Micros").GetDouble() >= row.GetProperty("tickMicros").GetDouble());
        }
    }
}
