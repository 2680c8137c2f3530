namespace Vorla;

/// <summary>The app-wide player of one-shots with a volume, which the toys have injected.</summary>
public sealed class SimpleAudioManager : Component
{
    /// <summary>The last one created.</summary>
    public static SimpleAudioManager Instance { get; private set; } = null!;

    /// <summary>Made on demand, as a toy may play before this component has started.</summary>
    AudioSource audioSouce => field ??= Owner.Add(new AudioSource());

    public void PlayerAudio(AudioClip? clip) => audioSouce.PlayOnce(clip);

    public void PlayerAudio(AudioClip? clip, float volume) => audioSouce.PlayOnce(clip, volume);

    protected override void OnCreated()
    {
        if (Instance is { IsLive: true })
            Instance.Destroy();
        Instance = this;
    }
}
