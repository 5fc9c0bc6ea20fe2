using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Shell;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Campaigns;

/// <summary>What a campaign won: the regular levels up to the last slot, the special levels, and those played beyond.</summary>
public sealed record CampaignResult(int Levels, int SpecialLevels, int Beyond);

/// <summary>
/// The whole game played from a fresh save, by pointer alone. On the play field it taps as a player who knows nothing
/// of the level would: after a wait of its own choosing once the level takes a tap, and again after each pass or
/// failure, until the level ends. Every bonus level offered is taken; skip and hint are never pressed. Beyond the last
/// slot it plays a few more levels, which the game picks at random.
/// </summary>
public sealed class Campaign(Catalog catalog, int seed, TextWriter progress, IKeyValueStore? store = null)
{
    /// <summary>The longest wait before a tap: the standard has a window come round at least this often.</summary>
    private const float LongestWait = 6;

    /// <summary>How long one level may take before the campaign gives up on it.</summary>
    private const float LevelLimit = 30 * 60;

    /// <summary>How long a taken tap may take to come to an end or to a next tap.</summary>
    private const float TapLimit = 30;

    private readonly Random random = new(seed);

    public CampaignResult Play(int lastLevel, int beyond)
    {
        using var player = new Player(catalog, store, seed);
        player.WaitUntil(() => player.Playing is not null && Probe(player) is not null);
        var (levels, specials, after) = (0, 0, 0);
        while (true)
        {
            var manager = player.Manager;
            var (level, special, name) = (manager.levelNumber, manager.isSpecialLevel, player.Playing!);
            var failures = Win(player, name);
            progress.WriteLine($"{(special ? "special" : "level")} {level}: {name} won after {failures} failures");
            if (special)
                specials++;
            else if (level <= lastLevel)
                levels++;
            else if (++after == beyond)
                return new(levels, specials, after);
            GoOn(player);
        }
    }

    /// <summary>Taps until the level's complete screen shows; the failures on the way.</summary>
    private int Win(Player player, string name)
    {
        var probe = Probe(player) ?? throw new CampaignException($"{name} has no level controller.");
        var started = player.Scene.Time.Tick;
        while (!player.LevelCompleteShown)
        {
            if (player.Scene.Time.Tick - started > LevelLimit * GameTime.TicksPerSecond)
                throw new CampaignException($"{name} was not won in {LevelLimit / 60:0} minutes, after {probe.Failures} failures.");
            if (!Until(player, () => probe.TakesTap, TapLimit))
                throw new CampaignException($"{name} took no tap for {TapLimit:0} s.");
            if (Until(player, () => false, random.NextSingle() * LongestWait))
                continue;
            player.Tap();
            Until(player, () => !probe.TakesTap, 0.5f);
        }

        return probe.Failures;
    }

    /// <summary>From a complete screen to the next level: takes the bonus offered, or goes on to the next level.</summary>
    private static void GoOn(Player player)
    {
        var manager = player.Manager;
        var ended = manager._level;
        for (var tick = 0; tick < 60 * GameTime.TicksPerSecond; tick++)
        {
            if (manager._level is { } live && live != ended && !player.LevelCompleteShown && !player.OfferShown && Probe(player) is not null)
                return;
            var offer = manager.specialLevelPopUp!;
            var button = player.OfferShown ? Shown(offer, "Submit") : Shown(manager.LevelCompleteSreen!, "Next") ?? Shown(player.Scene.Canvas.Root, "Play");
            if (button is null)
            {
                player.Wait(1f / GameTime.TicksPerSecond);
                continue;
            }

            player.Press(button);
            player.Wait(0.3f);
        }

        throw new CampaignException($"No level came after {ended?.Name ?? "the splash"}.");
    }

    /// <summary>Plays until the condition holds, for at most the time given; whether the level ended meanwhile.</summary>
    private static bool Until(Player player, Func<bool> done, float seconds)
    {
        for (var tick = 0; tick < seconds * GameTime.TicksPerSecond && !done(); tick++)
        {
            if (player.LevelCompleteShown)
                return true;
            player.Wait(1f / GameTime.TicksPerSecond);
        }

        return player.LevelCompleteShown || done();
    }

    private static ILevelProbe? Probe(Player player) => player.Manager._level?.GetInChildren<Component>().OfType<ILevelProbe>().FirstOrDefault();

    /// <summary>A button of this name under the screen that a press would reach now, on a screen that is shown.</summary>
    private static SceneObject? Shown(SceneObject screen, string name) =>
        screen.Tree().FirstOrDefault(node => node.Name == name && node.IsShown && node.Get<Button>() is { Interactable: true, IsActive: true }
            && node.FindInParents<Screens>() is not { IsShown: false });
}

/// <summary>The campaign could not go on.</summary>
public sealed class CampaignException(string message) : Exception(message);
