using Tickgate.Game;
using Tickgate.Game.Levels;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;

namespace Tickgate.Tests.Fixtures;

/// <summary>The whole game through its composition root, on in-memory services, with a blank template in every slot.</summary>
public sealed class ShellRun : IDisposable
{
    public ShellRun(int level = 1, int hints = 3, Action<PlatformServices>? prepare = null)
    {
        Services = PlatformServices.InMemory();
        Services.Store.Set("Current_Level", level);
        Services.Store.Set("TipCount", hints);
        prepare?.Invoke(Services);
        Scene = GameRoot.Start(Services, Blanks);
        Run(4.3f);
    }

    /// <summary>A named, empty template for every slot, so that a test can tell which one was loaded.</summary>
    public static Catalog Blanks { get; } = new(Slots.Regular.Concat(Slots.Special).Distinct()
        .Select(name => new LevelTemplate(name, () => new SceneObject(name).Add(new CameraPos { tapToDroptext = name }))));

    public Scene Scene { get; }
    public PlatformServices Services { get; }
    public MemoryStore Store => (MemoryStore)Services.Store;
    public InstantAds Ads => (InstantAds)Services.Ads;
    public RecordingAnalytics Analytics => (RecordingAnalytics)Services.Analytics;
    public GameManager Manager => Enter(() => GameManager.Instance);
    public string Live => Manager.LiveTemplate!.Name;

    public void Run(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * GameTime.TicksPerSecond); i++)
            Scene.Tick();
    }

    /// <summary>Does what a level's controller would, inside the scene.</summary>
    public T Enter<T>(Func<T> action)
    {
        Scene.Enter();
        return action();
    }

    public void Do(Action action) => Enter(() =>
    {
        action();
        return 0;
    });

    /// <summary>Wins the live regular level, then presses Next.</summary>
    public void WinAndGoOn()
    {
        Do(() => Manager.LoadLevelCompleteUI());
        Do(() => Manager.levelComplete.LoadNextLevel());
        Run(0.1f);
    }

    public void Dispose() => Scene.Dispose();
}
