namespace Vorla;

/// <summary>Plays random background tracks through the <see cref="AudioManager"/>, none twice running.</summary>
public sealed class MusicManager : Component
{
    const float Volume = 2;
    const float FadeSeconds = 1;

    int lastTrackIndex = -1;

    /// <summary>A single track repeats, and none is silence.</summary>
    public required AudioClip[] bgTracks { get; init; }

    /// <summary>The seconds of quiet between two tracks.</summary>
    public float transitionInterval { get; init; } = 5;

    public void PlayMusic()
    {
        if (bgTracks.Length == 0)
            return;

        var index = Chance.RangeBesides(bgTracks.Length, lastTrackIndex);
        AudioManager.instance?.PlayMusic(bgTracks[index], Volume, FadeSeconds);
        lastTrackIndex = index;
        After(bgTracks[index].Length + transitionInterval, PlayMusic);
    }

    protected override void OnStarted() => PlayMusic();
}
