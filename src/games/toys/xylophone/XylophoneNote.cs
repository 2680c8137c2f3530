namespace Vorla;

/// <summary>A bar, which sounds whenever a finger lands or slides on it.</summary>
public sealed class XylophoneNote : Component, IEnterHandler
{
    /// <summary>Raised with the screen point at which the bar was hit.</summary>
    public event Action<Vector2>? Struck;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required ParticleEmitter musicNoteEffect { get; init; }
    public required AudioSource audioSource { get; init; }
    public AudioClip? clip { get; init; }

    public void OnEnter(Pointer pointer)
    {
        adsTriggerManager.TriggerContinueScreen();
        if (adsTriggerManager.waitingForInput)
            return;

        Struck?.Invoke(pointer.Position);
        musicNoteEffect.Play();
        audioSource.PlayOnce(clip);
    }
}
