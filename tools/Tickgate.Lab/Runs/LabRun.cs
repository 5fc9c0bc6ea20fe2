using Tickgate.Game;
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;

namespace Tickgate.Lab.Runs;

/// <summary>
/// One template played through the real game, shell and all, on in-memory services. Tick 0 is the tick in which
/// the template is created; a tap is a press and release in the middle of the window, or of the space key for a
/// template played with it.
/// </summary>
public sealed class LabRun : IDisposable
{
    private readonly ScreenWatch screens;
    private readonly long created;
    private readonly bool keyboard;
    private readonly int opening;

    public LabRun(LevelTemplate template, bool special, int seed = 0, int level = 1)
        : this(template, seed, level, clock: null, audio: null)
    {
        while (Manager._level is null)
            Scene.Tick();
        if (special)
        {
            Scene.Enter();
            Manager.LoadSpecialLevel();
        }

        created = Scene.Time.Tick - (special ? 0 : 1);
        opening = Timeline.Moments.Count;
        keyboard = Manager._level?.GetInChildren<KeyboardPlay>().Any() == true;
    }

    /// <param name="clock">Real time; without one, real time is counted in ticks.</param>
    /// <param name="audio">Where sounds play; without one, they are only written down.</param>
    private LabRun(LevelTemplate template, int seed, int level, IClock? clock, IAudioOutput? audio)
    {
        Timeline = new Timeline(() => Scene!.Time.Tick);
        var store = new MemoryStore();
        store.Set(StoredValues.CurrentLevel, level);
        var services = new PlatformServices(store, new InstantAds { FillsBanners = false }, Timeline, Timeline, new RecordingStorefront());
        Scene = GameRoot.Start(services, new Catalog([template]), seed, clock, audio ?? Timeline);
        screens = new ScreenWatch(Manager, Timeline, () => Scene.Time.Tick - 1);
    }

    /// <summary>
    /// A run for a person at the window: real time, real sound, and the template back again after every win or skip.
    /// The window's loop drives its ticks from the splash on, as in the game: skipping ahead in ticks would run the
    /// splash's game-time waits before its real-time ones, an order that the game never meets.
    /// </summary>
    public static LabRun Live(LevelTemplate template, bool special, IClock clock, IAudioOutput? audio)
    {
        var run = new LabRun(template, Environment.TickCount, level: 1, clock, audio);
        new SceneObject("Replay", run.Scene.Root).Add(new Replay(special, level: 1));
        return run;
    }

    public Scene Scene { get; }
    public Timeline Timeline { get; }

    /// <summary>What the player noticed from the template's creation on.</summary>
    public IEnumerable<Moment> Moments => Timeline.Moments.Select(moment => moment with { Tick = moment.Tick - created }).Where(moment => moment.Tick >= 0);

    /// <summary>What the level itself made noticed, after the shell had opened it (the offer's button, the start event).</summary>
    public IEnumerable<Moment> OwnMoments => Moments.Skip(opening - Timeline.Moments.Count(moment => moment.Tick < created));

    /// <summary>Ticks since the template was created.</summary>
    public long Tick => Scene.Time.Tick - created;

    /// <summary>The live level's read-only view of its life cycle, if it has a controller.</summary>
    public ILevelProbe? Probe => Manager._level?.GetInChildren<Component>().OfType<ILevelProbe>().FirstOrDefault();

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

    /// <summary>Plays one tick, with a tap at its start if asked: the space key, for a template played with it.</summary>
    public void Step(bool tap = false)
    {
        if (tap && keyboard)
            Scene.Input.Stroke(Key.Space);
        else if (tap)
            Scene.Input.Tap(Scene.Canvas.Size / 2);
        Scene.Tick();
        screens.Look();
    }

    public void Dispose() => Scene.Dispose();
}
