namespace Tickgate.Tests.Engine;

public static class SceneTicks
{
    extension(Scene scene)
    {
        public void Run(int ticks)
        {
            for (var i = 0; i < ticks; i++)
                scene.Tick();
        }
    }
}

/// <summary>A behaviour that runs whatever a test hands it at set-up and in each tick.</summary>
public sealed class Probe : Behaviour
{
    public Action? OnStart { get; set; }
    public Action? OnUpdate { get; set; }

    protected override void Start() => OnStart?.Invoke();

    protected override void Update() => OnUpdate?.Invoke();
}
