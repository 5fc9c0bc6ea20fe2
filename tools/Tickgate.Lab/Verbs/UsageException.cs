namespace Tickgate.Lab.Verbs;

/// <summary>A bad argument: the Lab prints its message as one line and exits with code 2.</summary>
public sealed class UsageException(string message) : Exception(message);
