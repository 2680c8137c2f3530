/*
 * Lets a finger drag the ball on a spring and lets the device's tilt roll it. A press adds a
 * SpringJoint, each frame moves its anchor to the pointer, and a release destroys it; SpringCoil
 * reads the same joint to draw the wire. Gravity belongs to the whole physics world, so it is
 * saved at the start and put back at the end.
 */
namespace Vorla;

/// <summary>A metal ball that a spring ties to the finger while it is held, and that rolls as the device tilts.</summary>
public sealed class IronBall : Component, IPressHandler, IReleaseHandler, IContactEnterHandler
{
    const float EarthGravity = 9.81f;
    const float FullVolumeImpulse = 12;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    Camera cam = null!;
    bool touched;
    /// <summary>
    /// Null until OnStarted, so a ball destroyed before then leaves gravity alone.
    /// </summary>
    Vector3? cacheGravity;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required AudioClip[] audioIronBall { get; init; }
    public float spring { get; init; } = 10;
    public float damper { get; init; } = 0.2f;
    public float tolerance { get; init; } = 0.02f;

    /// <summary>There only while the ball is held.</summary>
    public SpringJoint? joint { get; private set; }

    public void OnPress(Pointer pointer)
    {
        adsTriggerManager.TriggerContinueScreen();
        // A second press on a held ball must not add a second spring.
        if (adsTriggerManager.waitingForInput || joint is not null)
            return;

        joint = Owner.Add(new SpringJoint { Spring = spring, Damper = damper, Tolerance = tolerance });
        touched = true;
    }

    public void OnRelease(Pointer pointer)
    {
        joint?.Destroy();
        (joint, touched) = (null, false);
    }

    /// <summary>
    /// Volume grows with the impulse: 6 plays at half, 12 and above at full.
    /// </summary>
    public void OnContactEnter(Contact contact) =>
        audioManager.PlayerAudio(audioIronBall.NextTake(), MathF.Min(contact.Impulse.Length() / FullVolumeImpulse, 1));

    protected override void OnStarted()
    {
        cam = Camera.Main;
        cacheGravity = Physics.Gravity;
        Owner.Get<SpringJoint>()?.Destroy();
    }

    protected override void OnFrame()
    {
        if (touched && joint is not null)
            joint.ConnectedAnchor = cam.ScreenToWorld(Input.PointerPosition) with { Z = 0 };
        // Without a tilt reading gravity stays as it was. Only the direction counts, as the
        // strength is fixed.
        if (Input.Tilt != Vector3.Zero)
            Physics.Gravity = Input.Tilt.Normalized * EarthGravity;
    }

    protected override void OnDestroyed()
    {
        if (cacheGravity is { } gravity)
            Physics.Gravity = gravity;
    }
}
