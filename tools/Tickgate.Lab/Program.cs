/*
 * Turns the command line into a run of one verb and returns that verb's exit code. Arguments that
 * do not parse stop before a verb starts, and a UsageException stops one under way; both print a
 * message and return 2.
 */
using System.CommandLine;
using Tickgate.Lab.Verbs;

namespace Tickgate.Lab;

/// <summary>The level designer's bench. Results go to standard output, progress to standard error.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Tickgate's level bench: plays templates through the real game and measures them.")
        {
            ListVerb.Command(),
            TryVerb.Command(),
            SweepVerb.Command(),
            ShotVerb.Command(),
            SheetVerb.Command(),
            PlayVerb.Command(),
            CampaignVerb.Command(),
            BenchVerb.Command(),
        };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine(parsed.Errors[0].Message);
            return 2;
        }

        try
        {
            // The library's own handler would catch a UsageException inside Invoke, and the catch
            // below would never see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 2;
        }
    }
}
