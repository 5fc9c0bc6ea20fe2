using System.Diagnostics;
using System.Text.Json;
using Tickgate.Game.Levels;
using Tickgate.Lab.Benching;
using Tickgate.Lab.Sweeping;
using Tickgate.Lab.Verbs;
using Tickgate.Tests.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Benching;

public sealed class BenchVerbTests
{
    /// <summary>The least that every tick of the slow level takes.</summary>
    private const double SpinMicros = 50;

    [Fact]
    public void Each_picked_template_gets_a_row_of_figures_and_no_drawing_figures_unless_asked()
    {
        var catalog = new Catalog([GateLevel.Template("Gate.A", new()), GateLevel.Template("Gate.B", new(Open: 0, Length: 20)), GateLevel.Template("Other", new())]);
        var output = new StringWriter();

        Assert.Equal(0, BenchVerb.Run(catalog, ["Gate.*"], draw: false, output, TextWriter.Null, oneCore: false));

        var rows = JsonDocument.Parse(output.ToString()).RootElement.EnumerateArray().ToList();
        Assert.Equal(["Gate.A", "Gate.B"], rows.Select(row => row.GetProperty("name").GetString()));
        foreach (var row in rows)
        {
            Assert.Equal(["name", "loadMs", "tickMicros", "tickP99Micros", "idleBytesPerTick"], row.EnumerateObject().Select(field => field.Name));
            // A gate level's tick takes some tens of nanoseconds once the JIT has optimised it, which the row rounds
            // to nothing; the times can only be held to their order here.
            Assert.All(["loadMs", "tickMicros"], field => Assert.True(row.GetProperty(field).GetDouble() >= 0, field));
            Assert.True(row.GetProperty("tickP99Micros").GetDouble() >= row.GetProperty("tickMicros").GetDouble());

            // A gate level waits without making garbage: the bench must not count its own bookkeeping, which came to over
            // 20 bytes a tick.
            Assert.InRange(row.GetProperty("idleBytesPerTick").GetDouble(), 0, 8);
        }
    }

    [Fact]
    public void A_tick_is_timed_whole_and_in_microseconds()
    {
        var gate = GateLevel.Template("Slow", new());
        var slow = new LevelTemplate("Slow", () =>
        {
            gate.Build();
            new SceneObject("Treadmill").Add(new Spin());
        });

        var figures = TickBench.Measure(Subject.Of(new Catalog([slow]), slow), new HashSet<long>(), GameTime.TicksPerSecond);

        // A busy machine only makes a tick longer than its spin, so these floors hold anywhere.
        Assert.True(figures.TickMicros >= SpinMicros, $"{figures.TickMicros} µs a tick");
        Assert.True(figures.TickP99Micros >= figures.TickMicros);
        Assert.True(figures.LoadMs >= SpinMicros / 1000, $"{figures.LoadMs} ms a load, whose first tick spins too");
    }

    /// <summary>Takes a set time in every tick, however fast the machine.</summary>
    private sealed class Spin : Behaviour
    {
        protected override void Update()
        {
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start).TotalMicroseconds < SpinMicros)
            {
            }
        }
    }
}
