namespace Tickgate.Lab.Sweeping;

/// <summary>
/// The cores that trials are played on, shared by every template being swept at once, so that the cores stay busy
/// while one template waits for its slowest trial. <c>DOTNET_PROCESSOR_COUNT</c> caps them, so that several sweeps can
/// share a machine.
/// </summary>
internal static class Cores
{
    private static readonly TaskScheduler Scheduler =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount).ConcurrentScheduler;

    /// <summary>Each moment on a core of its own, the calling thread waiting.</summary>
    public static void ForEach(IEnumerable<int> moments, Action<int> play) =>
        Parallel.ForEach(moments, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount, TaskScheduler = Scheduler }, play);

    public static T Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, Scheduler).GetAwaiter().GetResult();

    /// <summary>Sweeps several templates at once, each waiting on the shared cores, and keeps their order.</summary>
    public static TResult[] Each<TItem, TResult>(IReadOnlyList<TItem> items, Func<TItem, TResult> work)
    {
        // The waiting threads are not the pool's to count: without this it would add them one by one, slowly.
        ThreadPool.GetMinThreads(out var workers, out var io);
        ThreadPool.SetMinThreads(Math.Max(workers, 2 * Environment.ProcessorCount + 2), io);
        var results = new TResult[items.Count];
        Parallel.For(0, items.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i => results[i] = work(items[i]));
        return results;
    }
}
