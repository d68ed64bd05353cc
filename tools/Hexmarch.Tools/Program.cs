/*
 * Picks a developer command by the first argument, matched exactly and with case against each
 * command's Name, and returns that command's result as the process exit code. A missing or unknown
 * name prints the list to standard error and returns 2.
 */
namespace Hexmarch.Tools;

/// <summary>The developer commands. Nothing here ships with the game.</summary>
public static class Program
{
    private static readonly IDevCommand[] Commands =
    [
        new ShotsCommand(),
        new SheetsCommand(),
        new BenchCommand(),
        new MapWindowCommand(),
        new AutoplayCommand(),
        new BattleWindowCommand(),
        new AbilityShotsCommand(),
        new TownWindowCommand(),
        new TownMonkeyCommand(),
        new EventShotsCommand(),
        new EventWindowCommand(),
        new QuestEndWindowCommand(),
        new RoadsideWindowCommand(),
        new RoadWindowCommand(),
        new IntroWindowCommand(),
        new SaveCrashCommand(),
        new SaveFuzzCommand(),
        new WindowPlanCommand(),
    ];

    public static int Main(string[] args)
    {
        if (args.Length == 0 || Array.Find(Commands, c => c.Name == args[0]) is not { } command)
        {
            Console.Error.WriteLine("usage: scripts/dev <command> [options]");
            foreach (var c in Commands) Console.Error.WriteLine($"  {c.Name,-10} {c.Summary}");
            return 2;
        }

        // The command's own name is cut off, so "shots DIR" reaches Run as just "DIR", and a lone
        // name gives an empty array.
        return command.Run(args[1..]);
    }
}

/// <summary>One developer command, e.g. "shots DIR".</summary>
public interface IDevCommand
{
    string Name { get; }
    string Summary { get; }
    int Run(string[] args);
}
