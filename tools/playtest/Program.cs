/*
 * Runs a semicolon-joined script against an off-screen player, and gives exit code 0 if the script
 * run succeeds, or 1 if it reports failure or a PlayException ends it.
 */
using System.CommandLine;
using Vorla.Desktop;

namespace Vorla.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "Seed the game's chance, and the monkey's",
            DefaultValueFactory = _ => 1,
        };
        var steps = new Argument<string>("steps") { Description = $"Joined by semicolons: {Step.Usage}" };
        var command = new LaunchCommand("Plays the game off screen from a script.") { seed, steps };
        return command.Run(args, (launch, parsed) =>
            Play(launch, parsed.GetValue(seed), new Script(parsed.GetRequiredValue(steps))));
    }

    static int Play(LaunchOptions launch, int seed, Script script)
    {
        var settings = launch.LoadSettings();
        var dataDir = launch.DataDir is { } named ? LaunchOptions.OpenDataFolder(named).Root : null;
        // Player.Shot throws unless Draws is set, so the script, parsed beforehand, decides it.
        var options = new PlayerOptions { DataDir = dataDir, Seed = seed, Draws = script.NeedsPictures };
        try
        {
            // Created inside the try, so that a PlayException from starting the player also
            // becomes a message and exit code 1. The player is disposed before either return takes
            // effect.
            using var player = new Player(launch.Scene, options, settings, script.Measures);
            return script.Run(player, Console.Out, Console.Error) ? 0 : 1;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
