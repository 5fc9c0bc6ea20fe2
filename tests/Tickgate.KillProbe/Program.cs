using Tickgate.Desktop.Services.Storage;
using Tickgate.Game.Levels;
using Tickgate.Lab.Campaigns;

namespace Tickgate.KillProbe;

/// <summary>
/// Plays the game on from the save in a folder, by pointer alone, saving to disk as the game does, and writes a line
/// as each level's complete screen shows; the kill test stops it dead at moments of its own choosing.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2 || !int.TryParse(args[1], out var seed))
        {
            Console.Error.WriteLine("usage: Tickgate.KillProbe FOLDER SEED");
            return 2;
        }

        new Campaign(Catalog.Game, seed, Console.Out, new JsonFileStore(args[0])).Play(lastLevel: 145, beyond: 1000);
        return 0;
    }
}
