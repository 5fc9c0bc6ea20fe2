using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Sturdiness;

/// <summary>
/// An hour of play by someone who taps anywhere and presses whatever button is shown, skips and pop-ups in the middle
/// of an attempt, and leaves the window now and then: nothing throws, nothing sticks, and the level number only steps on.
/// </summary>
public sealed class RandomPlayTests
{
    private const int Hour = 60 * 60 * GameTime.TicksPerSecond;
    private const int StuckAfter = 60 * GameTime.TicksPerSecond;

    /// <summary>How often, in ticks, the screen is searched for something to do.</summary>
    private const int Look = 15;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 60)]
    [InlineData(3, 120)]
    public void An_hour_of_random_taps_and_presses_never_sticks_and_only_steps_the_level_on(int seed, int level)
    {
        using var player = Start(seed, level);
        var monkey = new Monkey(player, seed);
        var quiet = 0;
        var played = new HashSet<string>();
        for (var tick = 0; tick < Hour; tick++)
        {
            monkey.Tick();
            if (tick % Look == 0)
                quiet = Responsive(player) ? 0 : quiet + Look;
            Assert.True(quiet < StuckAfter, $"Nothing to press and no tap taken for a minute, on {player.Playing} at level {monkey.Level}.");
            if (player.Playing is { } name)
                played.Add(name);
        }

        Assert.True(monkey.Level > level + 5, $"Only got from level {level} to {monkey.Level} in an hour.");
        Assert.True(played.Count > 10, $"Played only {played.Count} templates.");
    }

    /// <summary>
    /// The same play, an hour of it shared out over every template in turn, each loaded in mid-game: none throws, and
    /// each still answers when its share is over.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void An_hour_of_random_play_over_every_template_never_throws_or_sticks(int seed)
    {
        using var player = Start(seed, 30);
        var monkey = new Monkey(player, seed);
        var share = Hour / Catalog.Game.All.Count;
        var dead = new List<string>();
        foreach (var template in Catalog.Game.All)
        {
            Visit.Template(player, template, () =>
            {
                for (var tick = 0; tick < share; tick++)
                    monkey.Tick();
                monkey.ComeBack();
                try
                {
                    player.WaitUntil(() => Responsive(player), StuckAfter / (float)GameTime.TicksPerSecond);
                }
                catch (TimeoutException)
                {
                    dead.Add(template.Name);
                }

                monkey.CheckLevel();
            });
        }

        Assert.Empty(dead);
    }

    private static Player Start(int seed, int level)
    {
        var store = new MemoryStore();
        store.Set(StoredValues.CurrentLevel, level);
        var player = new Player(Catalog.Game, store, seed);
        player.WaitUntil(() => player.Playing is not null);
        return player;
    }

    /// <summary>Someone at the window: each tick maybe a tap, a press or a while away, and the level number watched.</summary>
    private sealed class Monkey(Player player, int seed)
    {
        private readonly Random random = new(seed);
        private int away;

        public int Level { get; private set; } = player.Manager.levelNumber;

        public void Tick()
        {
            if (away > 0 && --away == 0)
                player.Scene.NotifyPause(false);
            else if (away == 0)
                away = Act(player, random);
            player.Wait(1f / GameTime.TicksPerSecond);
            CheckLevel();
        }

        /// <summary>Back at the window, if away.</summary>
        public void ComeBack()
        {
            if (away > 0)
                player.Scene.NotifyPause(false);
            away = 0;
        }

        /// <summary>The level number stays, or steps on by one.</summary>
        public void CheckLevel()
        {
            var number = player.Manager.levelNumber;
            Assert.True(number == Level || number == Level + 1, $"The level number went from {Level} to {number} on {player.Playing}.");
            Level = number;
        }
    }

    /// <summary>Now and then a tap anywhere, a press of a shown button, or a while away from the window: how long away.</summary>
    private static int Act(Player player, Random random)
    {
        var size = player.Scene.Canvas.Size;
        switch (random.Next(1000))
        {
            case < 30:
                player.Scene.Input.Tap(new(random.NextSingle() * size.X, random.NextSingle() * size.Y));
                return 0;
            case < 45 when Buttons(player) is { Count: > 0 } buttons:
                var rect = buttons[random.Next(buttons.Count)].Get<Rect>();
                var (min, max) = rect.LocalBox;
                player.Scene.Input.Tap(Vector2.Transform((min + max) / 2, rect.ToCanvas));
                return 0;
            case 45:
                player.Scene.NotifyPause(true);
                return random.Next(1, 10 * GameTime.TicksPerSecond);
            default:
                return 0;
        }
    }

    private static List<SceneObject> Buttons(Player player) =>
    [
        .. (player.Scene.Canvas.Root.Parent ?? player.Scene.Canvas.Root).Tree().Where(node =>
            node.IsShown && node.Find<Button>() is { Interactable: true, IsActive: true } && node.FindInParents<Screens>() is not { IsShown: false }),
    ];

    /// <summary>Whether the player can do anything: press a button, or tap a level that takes a tap.</summary>
    private static bool Responsive(Player player) =>
        Buttons(player).Count > 0
        || player.Manager._level?.GetInChildren<Component>().OfType<ILevelProbe>().FirstOrDefault() is { TakesTap: true };
}
