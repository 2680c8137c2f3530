using Vorla;

namespace Game12;

/// <summary>One cube of the wall: held in place until the knife knocks it loose, then it falls until caught.</summary>
public sealed class Cube : Component, ITriggerEnterHandler, IContactEnterHandler
{
    const float CutSoundSeconds = 0.2f;
    const float FallSoundSeconds = 0.5f;

    // Shared by every cube, so that a sweep through a row sounds like one cut and not a dozen.
    static float _lastCutSoundTime;
    static float _lastPlaySoundTime;

    AudioClip _fallClip = null!;

    public CubeManager cubeManager { get; set; } = null!;
    public required Body _rigidbody { get; init; }

    /// <summary>How hard a cut pushes the cube away, as an impulse.</summary>
    public required float _force { get; init; }

    public required AudioClip[] _fallClips { get; init; }
    public required AudioClip _knifeClip { get; init; }
    public SceneObject Ground { get; set; } = null!;
    public SceneObject disableObject { get; set; } = null!;
    public Knife Knife { get; set; } = null!;

    /// <summary>True from the cut until the wall is built again, falling or caught.</summary>
    public bool hasBeenCut { get; private set; }

    /// <summary>Lets the first cut and the first landing of a new visit sound at once.</summary>
    public static void ResetSoundTimes() => (_lastCutSoundTime, _lastPlaySoundTime) = (float.MinValue, float.MinValue);

    public void Cut()
    {
        cubeManager.PlayVir();
        EnableRigidbody();
        if (Clock.Now - _lastCutSoundTime < CutSoundSeconds)
            return;

        _lastCutSoundTime = Clock.Now;
        SoundManager.Instance.PlayerSound(_knifeClip);
    }

    public void EnableRigidbody()
    {
        hasBeenCut = true;
        _rigidbody.Frozen = Axes.None;
        _rigidbody.UseGravity = true;
        _rigidbody.Kinematic = false;
        var strength = _force * Chance.Range(0.1f, 1.2f);
        var push = new Vector3(Chance.Range(-1f, 1f), Chance.Range(0f, 4f), Chance.Range(0f, 3f)) * strength;
        _rigidbody.AddForce(-push, ForceKind.Impulse);
    }

    public void DisableRigidbody()
    {
        hasBeenCut = false;
        _rigidbody.UseGravity = false;
        _rigidbody.Kinematic = true;
        _rigidbody.Frozen = Axes.All;
    }

    public void OnTriggerEnter(Collider other) => Cut();

    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Owner;
        if (other == Knife.Owner)
        {
            Cut();
        }
        else if (other == Ground && Clock.Now - _lastPlaySoundTime >= FallSoundSeconds)
        {
            _lastPlaySoundTime = Clock.Now;
            SoundManager.Instance.PlayerSound(_fallClip);
        }
        else if (other == disableObject)
        {
            DisableRigidbody();
            hasBeenCut = true;
            Owner.Active = false;
        }
    }

    protected override void OnStarted() => _fallClip = _fallClips.NextTake();
}
