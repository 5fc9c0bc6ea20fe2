using System.Reflection;

namespace Tickgate.Tests.Levels;

/// <summary>One run of a template that wins and one that loses, as taps at ticks from its creation; no losing taps where it cannot be lost.</summary>
public sealed record RecordedRun(string Name, long[] Win, long[] Lose)
{
    /// <summary>Every family's runs: each family keeps its own table, a static array of runs in <c>Levels/Runs</c>.</summary>
    public static IReadOnlyList<RecordedRun> All { get; } =
    [
        .. typeof(RecordedRun).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(RecordedRun).Namespace + ".Runs")
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(RecordedRun[]))
            .SelectMany(field => (RecordedRun[])field.GetValue(null)!),
    ];

    /// <summary>The recorded run of the template of that name.</summary>
    public static RecordedRun Of(string name) => All.Single(run => run.Name == name);
}
