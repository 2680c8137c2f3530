namespace Vorla;

/// <summary>The app-wide player of one-shots, which go on sounding through a change of scene.</summary>
public sealed class SoundManager : Component
{
    AudioSource? audioSource;

    /// <summary>The first live one; the installer creates it at start-up.</summary>
    public static SoundManager Instance { get; private set; } = null!;

    public void PlayerSound(AudioClip? clip) => audioSource?.PlayOnce(clip);

    /// <summary>Returns at once, and plays the clip after that much real time, cut to whole milliseconds.</summary>
    public async void PlayerSoundDelay(AudioClip? clip, float second)
    {
        await Clock.Delay(Math.Max(0, (int)(second * 1000)));
        PlayerSound(clip);
    }

    protected override void OnCreated()
    {
        if (Instance is { IsLive: true })
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        audioSource = Owner.Child("Audio Source").Add(new AudioSource());
        Owner.KeepAcrossScenes();
    }
}
