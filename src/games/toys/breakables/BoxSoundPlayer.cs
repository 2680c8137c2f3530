namespace Vorla;

/// <summary>The crusher's sounds of something breaking.</summary>
public sealed class BoxSoundPlayer : Component
{
    /// <summary>The last one created.</summary>
    public static BoxSoundPlayer? Instance { get; private set; }

    public required AudioSource[] _soundGlassBroken { get; init; }

    int lastSound = -1;

    /// <summary>Any of the sounds but the one played last.</summary>
    public void PlayCollisionSound()
    {
        lastSound = Chance.RangeBesides(_soundGlassBroken.Length, lastSound);
        _soundGlassBroken[lastSound].Play();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
