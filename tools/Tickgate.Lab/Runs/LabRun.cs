using Tickgate.Game;
using Tickgate.Game.Levels;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;

namespace Tickgate.Lab.Runs;

/// <summary>
/// One template played through the real game, shell and all, on in-memory services. Tick 0 is the tick in which
/// the template is created; a tap is a press and release in the middle of the window.
/// </summary>
public sealed class LabRun : IDisposable
{
    private readonly ScreenWatch screens;
    private readonly long created;

    public LabRun(LevelTemplate template, bool special, int seed = 0, int level = 1)
    {
        Timeline = new Timeline(() => Scene!.Time.Tick);
        var store = new MemoryStore();
        store.Set(StoredValues.CurrentLevel, level);
        var services = new PlatformServices(store, new InstantAds { FillsBanners = false }, Timeline, Timeline, new RecordingStorefront());
        var catalog = new Catalog([template]);
        Scene = GameRoot.Start(services, catalog, seed, audio: Timeline);
        while (Manager._level is null)
            Scene.Tick();
        if (special)
        {
            Scene.Enter();
            Manager.LoadSpecialLevel();
        }

        created = Scene.Time.Tick - (special ? 0 : 1);
        screens = new ScreenWatch(Manager, Timeline, () => Scene.Time.Tick - 1);
    }

    public Scene Scene { get; }
    public Timeline Timeline { get; }

    /// <summary>What the player noticed from the template's creation on.</summary>
    public IEnumerable<Moment> Moments => Timeline.Moments.Select(moment => moment with { Tick = moment.Tick - created }).Where(moment => moment.Tick >= 0);

    /// <summary>Ticks since the template was created.</summary>
    public long Tick => Scene.Time.Tick - created;

    public GameManager Manager
    {
        get
        {
            Scene.Enter();
            return GameManager.Instance;
        }
    }

    /// <summary>Plays on to a tick, tapping at each tick of the list on the way.</summary>
    public void RunTo(long tick, IReadOnlySet<long>? taps = null)
    {
        while (Tick < tick)
            Step(taps?.Contains(Tick) == true);
    }

    /// <summary>Plays one tick, with a tap at its start if asked.</summary>
    public void Step(bool tap = false)
    {
        if (tap)
            Scene.Input.Tap(Scene.Canvas.Size / 2);
        Scene.Tick();
        screens.Look();
    }

    public void Dispose() => Scene.Dispose();
}
