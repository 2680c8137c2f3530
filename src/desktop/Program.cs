/*
 * Starts the desktop game: Main adds a --size option to the shared command line, and Play composes
 * the game, opens the log, window and audio, and runs the loop until it returns. The app is built
 * on a pool thread while the main thread opens the window, so Play waits for it only once the
 * window is open. A LaunchException thrown while settings or folders are opened reaches
 * LaunchCommand.Run, which reports it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SDL;

namespace Vorla.Desktop;

static class Program
{
    const int SmallestSide = 180;
    const int LargestSide = 8192;

    static int Main(string[] args)
    {
        var size = new Option<(int Width, int Height)?>("--size")
        {
            HelpName = "WxH",
            Description = "Open the window at this size",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var command = new LaunchCommand("Small things to pop, spin, slice, paint and squash.") { size };
        return command.Run(args, (options, parsed) => Play(options, parsed.GetValue(size)));
    }

    static int Play(LaunchOptions options, (int Width, int Height)? size)
    {
        var composition = new Composition
        {
            Settings = options.LoadSettings(),
            Data = LaunchOptions.OpenDataFolder(options.DataDir ?? UsersDataDir()),
            OpenUrl = Browser.Open,
        };
        var setup = composition.Compose(options.Scene) with { Draws = true, Sounds = true };

        using var log = new LogFile(composition.Data);
        using var loop = new GameLoop();
        Log.Written += ShowError;

        // The first scene is built, and its pictures are begun, while the window opens.
        var booting = Task.Run(() => Boot(setup));
        try
        {
            // These are disposed of in reverse: the audio goes before the app whose mixer it
            // plays, and the window last.
            using var window = GlWindow.Open(size);
            using var app = booting.Result;
            using var audio = new AudioOutput(App.Get<Audio>().Mixer);
            window.SetIcon(Art.VectorArt.Parse(Embedded.Text(typeof(Program).Assembly, "window/icon.svg")).Texture);
            loop.Run(app, window);
            return 0;
        }
        finally
        {
            // When the window fails to open, no using has taken the app yet, so this waits for the
            // boot to end and disposes of it.
            booting.Result.Dispose();
        }
    }

    /// <summary>
    /// May run before the window exists, so nothing in here can count on an OpenGL context.
    /// </summary>
    static App Boot(AppSetup setup)
    {
        var app = new App(setup);
        app.Step(0);
        return app;
    }

    static string UsersDataDir() =>
        SDL3.SDL_GetPrefPath("", "Vorla")
        ?? throw new LaunchException($"cannot make a data folder; name one with --data-dir: {SDL3.SDL_GetError()}");

    static void ShowError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        // 540x960 gives (540, 960). 540 has too few parts, 540x960x2 too many, and 100x960 a side
        // below 180, so all three get the error.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && Side(across) is { } width
            && Side(down) is { } height)
            return (width, height);

        argument.AddError($"--size takes WxH, such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
