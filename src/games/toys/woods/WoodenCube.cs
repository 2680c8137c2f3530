namespace Vorla;

/// <summary>A wooden block, which hangs from the finger by a spring while it is held.</summary>
public sealed class WoodenCube : Component, IPressHandler, IHoldHandler, IReleaseHandler, IContactEnterHandler2D
{
    const float FullVolumeSpeed = 10;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    TouchDetector2D touchDetector = null!;
    SpringJoint2D joint = null!;
    Camera cam = null!;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required AudioClip[] audioWoods { get; init; }

    /// <summary>Fixes the spring to the block. The offset is from the point to the block, and is not turned with it.</summary>
    public void Nail(Vector3 point) => joint.Anchor = (Owner.Position - point).XY;

    public void OnPress(Pointer pointer)
    {
        adsTriggerManager.TriggerContinueScreen();
        if (adsTriggerManager.waitingForInput)
            return;

        joint.Enabled = true;
        Nail(cam.ScreenToWorld(pointer.Position));
    }

    public void OnHold(Pointer pointer) => joint.ConnectedAnchor = cam.ScreenToWorld(pointer.Position).XY;

    public void OnRelease(Pointer pointer) => joint.Enabled = false;

    public void OnContactEnter(Contact2D contact)
    {
        var volume = Maths.Saturate(contact.RelativeVelocity.Length() / FullVolumeSpeed);
        audioManager.PlayerAudio(audioWoods.NextTake(), volume);
    }

    protected override void OnCreated() =>
        (touchDetector, joint, cam) = (Owner.Require<TouchDetector2D>(), Owner.Require<SpringJoint2D>(), Camera.Main);

    protected override void OnStarted()
    {
        touchDetector.OnStartHold += pixel => Nail(cam.ScreenToWorld(pixel.XY));
        joint.ConnectedAnchor = Owner.Position.XY;
        joint.Enabled = false;
    }
}
