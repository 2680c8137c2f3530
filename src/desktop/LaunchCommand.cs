/*
 * Turns a command line into LaunchOptions and hands them to the callback that starts the game. Run
 * parses first and stops at the first mistake with exit code 2; otherwise it invokes the command,
 * whose action reads the shared options and calls the callback. A LaunchException from there
 * becomes one line on standard error and exit code 1, while other exceptions pass on to the
 * caller.
 */
using System.CommandLine;

namespace Vorla.Desktop;

/// <summary>A command line that starts the game: the options all of them share, and mistakes told in one line.</summary>
public sealed class LaunchCommand : RootCommand
{
    const int BadUsage = 2;
    const int CannotStart = 1;

    readonly Option<string> scene =
        new("--scene") { HelpName = "NAME", Description = "Start this scene on its own, in place of the menu" };

    readonly Option<string> dataDir =
        new("--data-dir") { HelpName = "DIR", Description = "Keep progress and logs in this folder" };

    readonly Option<string> settings =
        new("--settings") { HelpName = "FILE", Description = "Read settings from this flat JSON object" };

    public LaunchCommand(string description) : base(description)
    {
        // Refuses an empty path and one where a file already lies; a folder that does not exist
        // yet passes.
        dataDir.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var path }] && (path == "" || File.Exists(path)))
                given.AddError("--data-dir must name a folder.");
        });
        Add(scene);
        Add(dataDir);
        Add(settings);
    }

    /// <summary>Parses the arguments and, unless they are wrong or ask for help, launches. Gives the exit code.</summary>
    public int Run(string[] args, Func<LaunchOptions, ParseResult, int> launch)
    {
        NativeHeap.Configure();
        SetAction(parsed => launch(OptionsIn(parsed), parsed));
        var parsed = Parse(args);
        if (parsed.Errors.Count > 0)
            return Refuse($"{parsed.Errors[0].Message} (see --help)", BadUsage);

        try
        {
            // The library's own handler would swallow the LaunchException before the catch below
            // could see it. A null timeout turns off its handling of Ctrl+C and termination
            // signals.
            return parsed.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (LaunchException refusal)
        {
            return Refuse(refusal.Message, CannotStart);
        }
    }

    LaunchOptions OptionsIn(ParseResult parsed) => new()
    {
        Scene = parsed.GetValue(scene),
        DataDir = parsed.GetValue(dataDir),
        SettingsFile = parsed.GetValue(settings),
    };

    int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"{Name}: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
