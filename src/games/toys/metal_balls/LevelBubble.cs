namespace Vorla;

/// <summary>The bubble of a spirit level, which floats to the high side.</summary>
public sealed class LevelBubble : Component
{
    const float FollowPerSecond = 8;

    /// <summary>How far it would move if the device stood on its edge, in units.</summary>
    public required float Travel { get; init; }

    protected override void OnFrame() => Owner.LocalPosition =
        Vector3.Mix(Owner.LocalPosition, (Input.Tilt.XY * -Travel).WithZ(), FollowPerSecond * Clock.Delta);
}
