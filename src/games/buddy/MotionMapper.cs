namespace Vorla.RagdollBuddy;

/// <summary>
/// A developer's aid for posing the buddy: the space key makes its object follow a target, with a child held at a set
/// offset, and lets go again, putting everything back where it was.
/// </summary>
public sealed class MotionMapper : Component
{
    Vector3 cachePosition;
    Quaternion cacheRotation;
    Vector3 cachePositionChild;
    Quaternion cacheRotationChild;

    public required SceneObject target { get; init; }
    public SceneObject? childTransform { get; init; }
    public Vector3 childOffsetPosition { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3 childOffsetRotation { get; init; }

    public bool follow { get; private set; }

    public void FollowAnim(bool isFollow)
    {
        if (!isFollow)
        {
            if (childTransform is not null)
                (childTransform.LocalPosition, childTransform.LocalRotation) = (cachePositionChild, cacheRotationChild);
            Owner.LocalRotation = cacheRotation;
        }

        follow = isFollow;
    }

    protected override void OnStarted()
    {
        (cachePosition, cacheRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        if (childTransform is not null)
            (cachePositionChild, cacheRotationChild) = (childTransform.LocalPosition, childTransform.LocalRotation);
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Space))
            FollowAnim(!follow);
    }

    protected override void OnPhysicsStep()
    {
        if (!follow)
            return;

        if (childTransform is not null)
        {
            childTransform.LocalPosition = childOffsetPosition;
            childTransform.LocalAngles = childOffsetRotation;
        }

        (Owner.Position, Owner.Rotation) = (target.Position, target.Rotation);
    }
}
