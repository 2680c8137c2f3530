namespace Vorla.Engine;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of one-shots over it. It falls silent when it is disabled or its object
/// is deactivated or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.01f;
    const float HighestPitch = 8;

    readonly Audio audio = App.Get<Audio>();
    readonly Channel channel = new();

    // What is left to play, in seconds at a pitch of 1. It follows the engine's clock and never the device's, so that
    // the rules of a game come out the same with the sound off.
    double? clipLeft;
    double oneShotsLeft;
    double countedAt;

    /// <summary>What <see cref="Play"/> plays. Setting another clip stops the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>
    /// Takes of one sound, of which <see cref="Play"/> plays any but the last as its <see cref="Clip"/>; or null, for
    /// the one clip.
    /// </summary>
    public IReadOnlyList<AudioClip>? Takes { get; set; }

    /// <summary>0..1, for the clip and the one-shots alike. Changes are smoothed.</summary>
    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Level(value);
    }

    /// <summary>The speed of play: 2 is an octave up and over in half the time.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set
        {
            CatchUp();
            channel.Pitch = value > LowestPitch ? MathF.Min(value, HighestPitch) : LowestPitch;
        }
    }

    /// <summary>Whether the clip repeats; one-shots never do.</summary>
    public bool Loop
    {
        get => channel.Loops;
        set
        {
            CatchUp();
            channel.Loops = value;
        }
    }

    /// <summary>Plays the clip as the scene starts, and again whenever the source is switched back on.</summary>
    public bool PlayOnStart { get; init; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return !channel.IsPaused && (clipLeft is not null || oneShotsLeft > 0);
        }
    }

    bool CanPlay => Enabled && IsLive && Owner.IsActive;

    /// <summary>Plays the clip from its beginning, even if it is under way.</summary>
    public void Play()
    {
        if (Takes is { Count: > 0 })
            Clip = Takes.NextTake();

        StopClip();
        if (Clip is null || !CanPlay)
            return;

        Resume();
        clipLeft = Clip.Length;
        audio.Start(channel, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once over whatever is playing, at a fraction of <see cref="Volume"/>.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay)
            return;

        Resume();
        oneShotsLeft = Math.Max(oneShotsLeft, clip.Length);
        audio.Start(channel, clip, Level(volume), isOneShot: true);
    }

    /// <summary>Ends the clip and every one-shot, with a fade too short to notice.</summary>
    public void Stop()
    {
        (clipLeft, oneShotsLeft) = (null, 0);
        audio.Mixer.Stop(channel, oneShotsToo: true);
    }

    /// <summary>Holds everything in its place until <see cref="Resume"/>, or until something is played.</summary>
    public void Pause()
    {
        CatchUp();
        channel.IsPaused = true;
    }

    public void Resume()
    {
        CatchUp();
        channel.IsPaused = false;
    }

    protected override void OnEnabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Volumes often come from physics, so one that is not a number counts as silence.</summary>
    static float Level(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    void StopClip()
    {
        clipLeft = null;
        audio.Mixer.Stop(channel, oneShotsToo: false);
    }

    void CatchUp()
    {
        var played = channel.IsPaused ? 0 : (audio.Now - countedAt) * channel.Pitch;
        countedAt = audio.Now;
        oneShotsLeft -= played;
        clipLeft -= played;
        if (clipLeft <= 0)
            clipLeft = Loop ? Clip!.Length + clipLeft % Clip.Length : null;
    }
}
