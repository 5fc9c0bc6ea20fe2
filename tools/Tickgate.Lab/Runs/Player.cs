using Tickgate.Game;
using Tickgate.Game.Levels;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;

namespace Tickgate.Lab.Runs;

/// <summary>
/// The whole game played as a player plays it, by pointer alone: taps on the play field and presses on the buttons
/// that are shown, on in-memory services and a store that outlives a restart: in memory, or a real save on disk.
/// </summary>
public sealed class Player : IDisposable
{
    private readonly Catalog catalog;
    private readonly int seed;
    private SceneObject? level;
    private long levelCreated;

    public Player(Catalog catalog, IKeyValueStore? store = null, int seed = 0)
    {
        (this.catalog, this.seed) = (catalog, seed);
        Store = store ?? new MemoryStore();
        Analytics = new RecordingAnalytics();
        Scene = Start();
    }

    public IKeyValueStore Store { get; }
    public RecordingAnalytics Analytics { get; }
    public Scene Scene { get; private set; }

    public GameManager Manager
    {
        get
        {
            Scene.Enter();
            return GameManager.Instance;
        }
    }

    /// <summary>The template being played, once the splash is over.</summary>
    public string? Playing => Manager._level is null ? null : Manager.LiveTemplate?.Name;

    /// <summary>Ticks since the level now being played was made.</summary>
    public long LevelTick => Scene.Time.Tick - levelCreated;

    public bool LevelCompleteShown => Manager.L_Screen.IsShown;
    public bool OfferShown => Manager.specialLevelPopUp!.Get<Screens>().IsShown;

    public void Wait(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * GameTime.TicksPerSecond); i++)
            Step();
    }

    /// <summary>Plays until a condition holds, or fails after the time given.</summary>
    public void WaitUntil(Func<bool> done, float seconds = 60)
    {
        for (var i = 0; i < seconds * GameTime.TicksPerSecond; i++)
        {
            if (done())
                return;
            Step();
        }

        throw new TimeoutException($"Waited {seconds} s in vain, playing {Playing ?? "nothing"}.");
    }

    /// <summary>Taps the play field at ticks counted from the level's creation, then plays on until the level ends or the time runs out.</summary>
    public void Play(IEnumerable<long> taps, Func<bool> until, float seconds = 60)
    {
        var pending = new Queue<long>(taps.Order());
        for (var i = 0; i < seconds * GameTime.TicksPerSecond && !until(); i++)
        {
            if (pending.TryPeek(out var next) && LevelTick >= next)
            {
                pending.Dequeue();
                Tap();
            }

            Step();
        }
    }

    /// <summary>Taps the play field: a press and release in the middle of the window, at the start of the next tick.</summary>
    public void Tap() => Scene.Input.Tap(Scene.Canvas.Size / 2);

    /// <summary>Presses and releases a shown button in the middle of its box.</summary>
    public void Press(SceneObject button)
    {
        if (!button.IsShown)
            throw new InvalidOperationException($"'{button.Name}' is not on screen.");
        var rect = button.Get<Rect>();
        var (min, max) = rect.LocalBox;
        Scene.Input.Tap(Vector2.Transform((min + max) / 2, rect.ToCanvas));
        Step();
    }

    /// <summary>The program closed and started again, on the same save.</summary>
    public void Restart()
    {
        Scene.Enter();
        Scene.NotifyPause(true);
        Scene.Dispose();
        Scene = Start();
    }

    public void Dispose() => Scene.Dispose();

    private Scene Start()
    {
        var services = new PlatformServices(Store, new InstantAds { FillsBanners = false }, Analytics, new RecordingHaptics(), new RecordingStorefront());
        level = null;
        return GameRoot.Start(services, catalog, seed);
    }

    private void Step()
    {
        Scene.Tick();
        Scene.Enter();
        var live = GameManager.Instance._level;
        if (live == level)
            return;
        level = live;
        levelCreated = Scene.Time.Tick - 1;
    }
}
