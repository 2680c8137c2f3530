namespace Vorla;

/// <summary>The crusher's sounds of something breaking.</summary>
public sealed class BoxSoundPlayer : Component
{
    /// <summary>The last one created.</summary>
    public static BoxSoundPlayer? Instance { get; private set; }

    public required AudioSource[] _soundGlassBroken { get; init; }

    public void PlayCollisionSound() => _soundGlassBroken.GetRandomElement().Play();

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
