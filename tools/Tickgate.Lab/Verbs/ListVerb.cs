/*
 * Prints the game catalog's templates as one JSON array on standard output, pairing each name with
 * its kind and its index in the slot arrays.
 */
using System.CommandLine;
using System.Text.Json;
using Tickgate.Game.Levels;

namespace Tickgate.Lab.Verbs;

/// <summary><c>list</c>: the templates that exist, with their kind and slot.</summary>
public static class ListVerb
{
    public static Command Command()
    {
        var command = new Command("list", "The templates that exist, as a JSON array of {name, kind, slot}.");
        command.SetAction(_ =>
        {
            var catalog = Catalog.Game;
            var rows = catalog.All.Select(template => new
            {
                name = template.Name,
                kind = catalog.KindOf(template.Name),
                slot = SlotOf(template.Name),
            });
            Console.Out.WriteLine(JsonSerializer.Serialize(rows));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The index counts from zero, and the regular slots are searched first: the third entry of
    /// Slots.Special gives 2, a name in neither array null.
    /// </summary>
    private static int? SlotOf(string name) =>
        Array.IndexOf(Slots.Regular, name) is >= 0 and var regular ? regular
        : Array.IndexOf(Slots.Special, name) is >= 0 and var special ? special
        : null;
}
