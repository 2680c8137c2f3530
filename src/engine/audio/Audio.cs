namespace Vorla.Engine;

/// <summary>An app's sound. It ignores the time scale, but rests in the background and while the clock is held.</summary>
public sealed class Audio : EngineSystem
{
    /// <summary>Raised with the clip and its volume (0..1) whenever a source starts one, heard or not.</summary>
    public event Action<AudioClip, float>? ClipStarted;

    /// <summary>What a sound device plays. It is given voices only if the app <see cref="App.Sounds"/>.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The seconds for which sound has run.</summary>
    internal double Now { get; private set; }

    internal void Start(Channel channel, AudioClip clip, float volume, bool isOneShot)
    {
        if (App.Current.Sounds)
        {
            clip.Prepare();
            Mixer.Start(new Voice(channel, clip, volume, isOneShot));
        }

        ClipStarted?.Invoke(clip, channel.Volume * volume);
    }

    internal override void OnUiInput()
    {
        if (!Mixer.IsHeld)
            Now += Clock.UnscaledDelta;
    }

    internal override void OnFrameEnd() => FollowHold();

    internal override void OnAppPaused(bool paused) => FollowHold();

    void FollowHold() => Mixer.IsHeld = Clock.IsHeld || App.Current.IsPaused;
}
