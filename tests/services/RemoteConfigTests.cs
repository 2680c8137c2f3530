/*
 * Checks which values are in effect after a launch: those of the configured source, those kept
 * from an earlier fetch, or the defaults. The source, a file or a server's address, is set before
 * Launch. With a file the values can be read right after it, whereas with a server the test first
 * runs until configFetched. Read collects three settings whose values differ between Remote and
 * Defaults, so one comparison tells where they came from. The flag configFetched says that the
 * fetch is over, not that it succeeded.
 */
namespace Vorla.Tests.Services;

public sealed class RemoteConfigTests
{
    const string Values = """{ "menu_game_interval": 12.5, "slot_order": "1,2", "force_update": true }""";

    static readonly (float, string, bool) Remote = (12.5f, "1,2", true);
    static readonly (float, string, bool) Defaults = (30, "", false);

    [Fact]
    public void The_shipped_values_are_in_effect_in_the_first_frame()
    {
        using var game = new ServicesApp().Launch(frames: 1);

        Assert.True(game.Remote.configFetched);
        Assert.Equal(30, game.Remote.GetAdInterval("game_pop_it_maze_interval"));
        Assert.Equal(30, game.Remote.GetAdInterval("game_picture_coloring_interval"));
        // An interval that the shipped values do not name is 0, not the usual 30.
        Assert.Equal(0, game.Remote.GetAdInterval("game_unknown_interval"));
    }

    [Fact]
    public void The_shipped_values_and_the_source_are_read_while_every_worker_thread_is_busy()
    {
        // A busy launch can hold every worker for seconds.
        ThreadPool.GetMinThreads(out var workers, out _);
        var release = new ManualResetEventSlim();
        // The pool starts threads at once only up to its minimum and adds more slowly, so four
        // times that many blocked items keep new work waiting. Reading that relied on a worker
        // would then come too late for the launch.
        for (var i = 0; i < 4 * workers; i++)
            ThreadPool.QueueUserWorkItem(_ => release.Wait());

        try
        {
            using var game = new ServicesApp();
            // The program launches on a thread of its own, as here, and not on one of the workers.
            var launch = new Thread(() => game.WithRemote(Values).Launch());
            launch.Start();
            launch.Join();

            Assert.False(game.HasLogged("nothing to read"));
            Assert.Equal(30, game.Remote.GetAdInterval("game_pop_it_maze_interval"));
            Assert.Equal(Remote, Read(game));
        }
        finally
        {
            // Frees the workers even when an assertion fails, as the pool is shared by the whole
            // process and other tests need it.
            release.Set();
        }
    }

    [Theory]
    [InlineData("missing", "Could not find")]
    [InlineData("oversized", "larger than")]
    [InlineData("pipe", "nothing to read")]
    [InlineData("/dev/zero", "larger than")]
    [InlineData("""{ "menu_game_interval": 5, """, "not valid JSON")]
    [InlineData("[5]", "not a JSON object")]
    [InlineData("""{ "menu_game_interval": "5", "slot_order": 7, "force_update": 1 }""", "wrong type")]
    public void A_bad_file_is_logged_and_the_defaults_apply(string content, string complaint)
    {
        using var game = new ServicesApp();
        // The padding adds only spaces, so the oversized file is still valid JSON and can be
        // refused for its size alone. It is one byte over the limit.
        game.WithRemote(content == "oversized" ? Values.PadRight(WebText.MaxBytes + 1) : content);
        // WithRemote has already written a file and set its path. These cases then point the
        // setting elsewhere or put a pipe in the file's place.
        if (content == "missing")
            game.Settings["remoteConfigSource"] += ".gone";
        else if (content == "pipe")
            PipeInPlaceOf((string)game.Settings["remoteConfigSource"]);
        else if (content.StartsWith('/'))
            game.Settings["remoteConfigSource"] = content;

        game.Launch();

        Assert.True(game.Remote.configFetched);
        Assert.True(game.HasLogged(complaint));
        Assert.Equal(Defaults, Read(game));
    }

    [Theory]
    [InlineData("""{ "menu_game_interval": 12.5 }""")]
    [InlineData("""{ "menu_game_interval": 12.5, "game_pop_it_maze_interval": "5", "game_color_interval": false }""")]
    [InlineData("""{ "menu_game_interval": 12.5, "game_pop_it_maze_interval": [5], "game_color_interval": {} }""")]
    public void A_value_that_the_source_or_the_last_fetch_lacks_or_spoils_is_the_shipped_one(string source)
    {
        using var game = new ServicesApp();
        // A delegate and not a value, so that it reads the game anew after the second launch.
        var read = () => (
            game.Remote.GetAdInterval("menu_game_interval"),
            game.Remote.GetAdInterval("game_pop_it_maze_interval"),
            game.Remote.GetAdInterval("game_color_interval"));

        game.WithRemote(source).Launch();
        // A missing or mistyped interval falls back to the shipped 30 by itself, and the good 12.5
        // beside it is kept.
        Assert.Equal((12.5f, 30f, 30f), read());

        // The same values as kept from an earlier launch, when this launch's fetch fails.
        game.Data.WriteText("last_remote_config.json", source);
        game.Data.Flush();
        game.Settings["remoteConfigSource"] += ".gone";
        game.Launch();
        Assert.Equal((12.5f, 30f, 30f), read());
    }

    [Theory]
    [InlineData("{}", 500, 0)]
    [InlineData("<html>", 200, 0)]
    [InlineData("{}", 200, WebText.MaxBytes + 1)]
    public void Values_from_a_server_outlast_a_launch_whose_fetch_fails(string badReply, int status, int paddedTo)
    {
        using var game = new ServicesApp();
        using var good = new LoopbackServer(Values);
        using var bad = new LoopbackServer(badReply.PadRight(paddedTo), status);

        // The good server must come first: its values are kept, and the second launch has to fall
        // back on them when the bad reply is refused. A padding of 0 leaves the reply as it is.
        foreach (var server in new[] { good, bad })
        {
            game.Settings["remoteConfigSource"] = server.Address;
            game.Launch().RunUntil(() => game.Remote.configFetched);
            Assert.Equal(Remote, Read(game));
        }

        // An empty object is a valid reply, so it replaces the kept values and the defaults
        // return.
        Assert.Equal(Defaults, Read(game.WithRemote("{}").Launch()));
    }

    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("localhost", false)]
    public void Values_come_through_a_redirect_on_the_named_host_only(string host, bool followed)
    {
        using var target = new LoopbackServer(Values, host: host);
        using var server = new LoopbackServer("", 302, target.Address);
        using var game = new ServicesApp();
        game.Settings["remoteConfigSource"] = server.Address;

        game.Launch().RunUntil(() => game.Remote.configFetched);

        Assert.Equal(followed ? Remote : Defaults, Read(game));
        // The target's count shows that a redirect to another host is not even requested, rather
        // than fetched and then dropped.
        Assert.Equal(followed ? 1 : 0, target.Requests.Count);
    }

    [Fact]
    public void Frames_go_on_while_a_server_keeps_silent()
    {
        using var server = new LoopbackServer(reply: null);
        using var game = new ServicesApp();
        game.Settings["remoteConfigSource"] = server.Address;
        game.Settings["requestTimeoutSeconds"] = 2.0;

        game.Launch();
        // Launch has returned with the fetch still open, which shows that the frames do not wait
        // for the server. The time-out of 2 seconds then ends it.
        Assert.False(game.Remote.configFetched);

        game.RunUntil(() => game.Remote.configFetched);
        Assert.True(game.HasLogged("did not answer in time"));
        Assert.Equal(Defaults, Read(game));
    }

    [Fact]
    public void Without_its_dependencies_the_provider_hears_only_of_the_quit()
    {
        // The check is still pending during the launch and is answered only afterwards, so the
        // game has to cope with a late refusal.
        var check = new TaskCompletionSource<Availability>();
        using var game = new ServicesApp { Script = () => new() { Dependencies = check.Task } };
        game.WithRemote(Values).Launch();

        check.SetResult(Availability.Unavailable);
        game.App.Wait(1);
        game.Hub.LogFirstGame("fish");
        game.Providers.Banner.Pay();
        game.App.App.SetPaused(true);

        Assert.Equal(["Could not resolve all Firebase dependencies: Unavailable"], game.App.TakeErrors());
        Assert.Equal(Defaults, Read(game));
        Assert.False(game.Remote.configFetched || Preferences.Has("sessions_per_day"));
        game.Quit();
        // The list holds everything recorded since the launch, so it also proves that the first
        // game, the payment and the pause sent nothing.
        Assert.Equal(["af_session_result", "fb_session_result"], game.Providers.Events.Select(e => e.Split(' ')[0]));
    }

    /// <summary>
    /// Deletes the file first, since mkfifo refuses a path that exists. The pipe has no writer, so
    /// a plain blocking open for reading would wait forever.
    /// </summary>
    static void PipeInPlaceOf(string path)
    {
        File.Delete(path);
        Vorla.Tests.Desktop.ChildProcess.Run("mkfifo", [path]);
    }

    static (float, string, bool) Read(ServicesApp game) =>
        (game.Remote.GetAdInterval("menu_game_interval"), game.Remote.GetSlotOrder(), game.Remote.CanForceUpdate());
}
