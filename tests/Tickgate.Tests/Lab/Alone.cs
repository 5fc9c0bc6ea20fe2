namespace Tickgate.Tests.Lab;

/// <summary>Tests that take the whole process for a while, its console or its cores, and so run with no others beside them.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
