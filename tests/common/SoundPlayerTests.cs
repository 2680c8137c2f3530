/*
 * Tests the sound managers by what they start and how loud their sources are. The constructor
 * listens to ClipStarted and writes each clip's name to the shared list heard, which the tests
 * compare after moving the clock on. The helpers at the end build clips and put components on new
 * scene objects.
 */
namespace Vorla.Tests.Common;

public sealed class SoundPlayerTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public SoundPlayerTests() => App.Get<Audio>().ClipStarted += (clip, _) => heard.Add(clip.Name);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_delayed_sound_counts_real_time()
    {
        var player = new SceneObject("Sounds").Add(new SoundManager());
        Clock.Scale = 0;

        // So short a delay plays at once: the clip is heard before any frame has run.
        player.PlayerSoundDelay(Clip("at once"), 0.0005f);
        app.App.MainThread.Post(() => player.PlayerSoundDelay(Clip("later"), 1.35f));
        Assert.Equal(["at once"], heard);

        app.Wait(1.3f);
        Assert.Single(heard);
        app.Wait(0.1f);
        Assert.Equal(["at once", "later"], heard);
    }

    [Fact]
    public void The_first_manager_stays_but_the_last_simple_one_takes_over()
    {
        var (sounds, extraSounds) = (Add(new SoundManager()), Add(new SoundManager()));
        var (audio, extraAudio) = (Manager(), Manager());
        var (oldSimple, simple) = (Add(new SimpleAudioManager()), Add(new SimpleAudioManager()));
        // Played before any step, so the manager must work without having had its first frame.
        simple.PlayerAudio(Clip("before its first frame"));
        app.Step();

        Assert.Equal(
            (sounds, audio, simple), (SoundManager.Instance, AudioManager.instance, SimpleAudioManager.Instance));
        // For the simple manager only the component is checked, while the other two must lose
        // their whole object.
        Assert.False(extraSounds.Owner.IsLive || extraAudio.Owner.IsLive || oldSimple.IsLive);
        Assert.Single(heard);

        audio.Owner.DestroyNow();
        Assert.Null(AudioManager.instance);
        Assert.Null(Vorla.Tests.Games.References.PathTo(audio));
    }

    [Fact]
    public void A_collision_sound_restarts_and_an_unknown_name_is_silent()
    {
        var audio = Manager(new SoundGroup("Bump", Clip("bump")));

        audio.PlaySFX("Nothing", 1);
        audio.PlayCollisionSFX("Bump", 0.5f);
        // The clip lasts 1 second. Restarted at 0.7, it still plays at 1.4, when the first play
        // would have ended, and has stopped by 1.8.
        app.Wait(0.7f);
        audio.PlayCollisionSFX("Bump", 0.5f);
        app.Wait(0.7f);
        Assert.True(audio.IsPlayingCollisionSFX());
        app.Wait(0.4f);

        Assert.False(audio.IsPlayingCollisionSFX());
        Assert.Equal(["bump", "bump"], heard);
    }

    [Fact]
    public void Music_crosses_over_and_no_clip_fades_to_silence()
    {
        var audio = Manager();
        // Adds up every playing source with that clip, so the result does not depend on which
        // source a track is on.
        float Level(string track) => Scenes.All<AudioSource>()
            .Where(source => source.IsPlaying && source.Clip?.Name == track).Sum(source => source.Volume);

        audio.PlayMusic(Clip("old", 60), 0.2f, 0);
        audio.PlayMusic(Clip("new", 60), 0.2f, 2);
        app.Wait(0.5f);
        // Half a second is a quarter of the 2 second crossing, so the old track is down to 0.75
        // and the new one up to 0.25.
        Assert.Equal(0.75f, Level("old"), 0.02f);
        Assert.Equal(0.25f, Level("new"), 0.02f);

        app.Wait(2);
        audio.PlayMusic(null, 1, 1);
        app.Wait(1.1f);
        Assert.Equal(0, Level("old") + Level("new"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    public void The_playlist_rests_between_tracks_and_repeats_only_when_it_must(int tracks, int plays)
    {
        Manager().Owner.Add(new MusicManager { bgTracks = [.. Enumerable.Range(0, tracks).Select(i => Clip($"{i}"))] });

        app.Wait(57);

        // Ten clips of 1 second in 57 seconds leave most of the time to the rests between them.
        Assert.Equal(plays, heard.Count);
        // A single track has to follow itself; two must not, and an empty playlist gives no pairs
        // to compare.
        Assert.Equal(tracks == 1, heard.Zip(heard.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    /// <summary>
    /// The callback writes no samples, because these tests need only the name and the length.
    /// </summary>
    static AudioClip Clip(string name, float seconds = 1) => new(name, seconds, _ => { });

    static T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// The library goes on the object before the AudioManager that plays its groups.
    /// </summary>
    static AudioManager Manager(params SoundGroup[] groups) =>
        Add(new SoundLibrary { soundGroups = groups }).Owner.Add(new AudioManager());
}
