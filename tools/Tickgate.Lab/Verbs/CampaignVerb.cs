using System.CommandLine;
using Tickgate.Game.Levels;
using Tickgate.Lab.Campaigns;

namespace Tickgate.Lab.Verbs;

/// <summary><c>campaign [--seed N]</c>: the whole game from a fresh save, by pointer alone, every bonus level offered taken.</summary>
public static class CampaignVerb
{
    /// <summary>Random levels played after the last slot, to show that the game goes on.</summary>
    public const int Beyond = 3;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's randomness and the player's waits.", DefaultValueFactory = _ => 0 };
        var command = new Command("campaign", "Plays from a fresh save through the last level and every offered special level, by pointer input alone.") { seed };
        command.SetAction(result => Run(Catalog.Game, result.GetValue(seed), Console.Out, Console.Error));
        return command;
    }

    public static int Run(Catalog catalog, int seed, TextWriter output, TextWriter progress)
    {
        try
        {
            var won = new Campaign(catalog, seed, progress).Play(Slots.Regular.Length, Beyond);
            output.WriteLine($"{won.Levels} levels, {won.SpecialLevels} special levels won");
            return 0;
        }
        catch (CampaignException stopped)
        {
            output.WriteLine($"stopped: {stopped.Message}");
            return 1;
        }
    }
}
