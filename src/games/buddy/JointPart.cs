namespace Vorla.RagdollBuddy;

/// <summary>
/// While a limb is held, loosens what holds that limb in place and lets the torso follow it, so the buddy is pulled
/// along by its seams rather than torn at them.
/// </summary>
public sealed class JointPart : Component
{
    SceneObject? anchor;

    /// <summary>On the torso: pulls it towards the held part's seam.</summary>
    public required TargetJoint2D targetBodyToHead { get; init; }

    /// <summary>Keeps the head upright on the neck while it is not held.</summary>
    public required FixedJoint2D fixedJointOfHead { get; init; }

    public required SceneObject headAnchor { get; init; }
    public required SceneObject handRAnchor { get; init; }
    public required SceneObject handLAnchor { get; init; }
    public required SceneObject footRAnchor { get; init; }
    public required SceneObject footLAnchor { get; init; }

    /// <summary>What holds each limb in place while it is not held, such as the rope on a hand.</summary>
    public IReadOnlyDictionary<BodyPartType, TargetJoint2D> limbPins { get; init; } =
        new Dictionary<BodyPartType, TargetJoint2D>();

    public BodyPartType curCollider { get; private set; }

    public void Play(bool isPlay, TargetJoint2D joint)
    {
        if (joint.Owner.Get<BodyPart>() is not { } part)
            return;

        curCollider = part.BodyPartType;
        anchor = AnchorOf(curCollider);
        if (anchor is null)
            return;

        if (curCollider == BodyPartType.Head)
            fixedJointOfHead.Enabled = !isPlay;
        else if (limbPins.TryGetValue(curCollider, out var pin))
            pin.Enabled = !isPlay;

        targetBodyToHead.Anchor = targetBodyToHead.Owner.PointToLocal(anchor.Position).XY;
        targetBodyToHead.Target = anchor.Position.XY;
        targetBodyToHead.Enabled = isPlay;
    }

    protected override void OnStarted() => targetBodyToHead.Enabled = false;

    protected override void OnFrame()
    {
        if (targetBodyToHead.Enabled && anchor is not null)
            targetBodyToHead.Target = anchor.Position.XY;
    }

    SceneObject? AnchorOf(BodyPartType type) => type switch
    {
        BodyPartType.Head => headAnchor,
        BodyPartType.LeftHand => handLAnchor,
        BodyPartType.RightHand => handRAnchor,
        BodyPartType.LeftFoot => footLAnchor,
        BodyPartType.RightFoot => footRAnchor,
        _ => null,
    };
}
