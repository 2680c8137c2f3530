/*
 * Starts programs for the tests with both outputs redirected, and collects their exit code and
 * text. Standard error is read from the start, standard output only through ReadLine or Finish, so
 * Finish gives what ReadLine has not taken. Game and Playtest start the built programs; Run takes
 * a tool through the whole cycle, and Signal uses it to run kill.
 */
using System.Diagnostics;

namespace Vorla.Tests.Desktop;

/// <summary>A program run by a test, with no sound and no display but the one given. Disposal kills it.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;
        // Read at once and in the background: a child that fills an unread error pipe would stop
        // and wait.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// For Game too this is the program's own id, as env replaces itself with dotnet.
    /// </summary>
    public int Id => process.Id;

    // Whatever a script runs in the background inherits deafness to SIGINT, hence the detour.
    public static ChildProcess Game(string[] arguments, string? display = null) =>
        new("env", ["--default-signal", "dotnet", Built("vorla.dll"), .. arguments], display);

    public static ChildProcess Playtest(params string[] arguments) =>
        new("dotnet", [Built("playtest.dll"), .. arguments]);

    /// <summary>Runs a tool that has to succeed, and gives its output.</summary>
    public static string Run(string program, string[] arguments, string? display = null)
    {
        using var tool = new ChildProcess(program, arguments, display);
        var (exitCode, output, errors) = tool.Finish();
        Assert.True(exitCode == 0, $"{program} failed: {errors}");
        return output.Trim();
    }

    public string? ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // Started before the wait, because a child blocked on a full output pipe would not end.
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Returns once kill has run, not once the target has ended; Finish waits for that.
    /// </summary>
    public void Signal(string name) => Run("bash", ["-c", $"kill -{name} {Id}"]);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public static string Built(string name) => Path.Join(AppContext.BaseDirectory, name);
}
