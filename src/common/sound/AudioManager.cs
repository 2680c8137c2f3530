namespace Vorla;

/// <summary>A scene's music, ambience and effects, named by the <see cref="SoundLibrary"/> on the same object.</summary>
public sealed class AudioManager : Component
{
    const float MusicStartVolume = 0.7f;

    Crossfader musicSources = null!;
    Crossfader ambienceSources = null!;
    AudioSource sfxSources = null!;
    AudioSource loopingSFXSource = null!;
    AudioSource collisionSFXSource = null!;
    SoundLibrary? library;

    static AudioManager? first;

    /// <summary>The first live one, or null in a scene without any.</summary>
    public static AudioManager? instance => first is { IsLive: true } ? first : null;

    /// <summary>The volume last asked of the music or the ambience.</summary>
    public float volume { get; private set; } = MusicStartVolume;

    public void PlaySFX(string name, float volume) => sfxSources.PlayOnce(library?.GetClipFromName(name), volume);

    public void StopSFX() => sfxSources.Stop();

    public void PlayLoopingSFX(string name, float volume) => Restart(loopingSFXSource, name, volume);

    public void StopLoopingSFX() => loopingSFXSource.Stop();

    /// <summary>Replaces a collision sound that is still playing.</summary>
    public void PlayCollisionSFX(string name, float volume) => Restart(collisionSFXSource, name, volume);

    public void StopCollisionSFX() => collisionSFXSource.Stop();

    public bool IsPlayingCollisionSFX() => collisionSFXSource.IsPlaying;

    /// <summary>Crossfades to the clip, or to silence. Music always ends at full volume, whatever is asked.</summary>
    public void PlayMusic(AudioClip? clip, float volume, float fadeDuration)
    {
        this.volume = volume;
        Run(musicSources.FadeTo(clip, 1, fadeDuration));
    }

    /// <summary>Crossfades to the clip, looping at that volume, or to silence.</summary>
    public void PlayAmbience(AudioClip? clip, float volume, float fadeDuration)
    {
        this.volume = volume;
        Run(ambienceSources.FadeTo(clip, volume, fadeDuration));
    }

    protected override void OnCreated()
    {
        if (instance is null)
            first = this;
        else
            Owner.Destroy();

        library = Owner.Get<SoundLibrary>();
        musicSources = new(Source("Music Sources 1", MusicStartVolume), Source("Music Sources 2", MusicStartVolume));
        ambienceSources = new(Source("Ambience Source 1", loop: true), Source("Ambience Source 2", loop: true));
        sfxSources = Source("SFX Source");
        loopingSFXSource = Source("Looping SFX Source", loop: true);
        collisionSFXSource = Source("Collision SFX Source");
    }

    // Let go, so that the scene that held it can go too.
    protected override void OnDestroyed()
    {
        if (first == this)
            first = null;
    }

    AudioSource Source(string name, float volume = 1, bool loop = false) =>
        Owner.Child(name).Add(new AudioSource { Volume = volume, Loop = loop });

    void Restart(AudioSource source, string name, float volume)
    {
        source.Clip = library?.GetClipFromName(name);
        source.Volume = volume;
        source.Play();
    }
}
