namespace Tickgate.Engine.Scenes;

/// <summary>Developer messages. They go nowhere while the log is switched off or has no sink.</summary>
public sealed class DiagnosticLog
{
    public bool Enabled { get; set; } = true;
    public Action<string>? Sink { get; set; }

    public void Write(string line)
    {
        if (Enabled)
            Sink?.Invoke(line);
    }
}
