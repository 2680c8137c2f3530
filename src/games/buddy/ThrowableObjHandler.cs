namespace Vorla.RagdollBuddy;

/// <summary>Throws a new object along every swipe that starts and ends in open air.</summary>
public abstract class ThrowableObjHandler : StuffHandler
{
    const float RayLength = 1000;

    /// <summary>A throw starts this share of the way from where the swipe began to where it ended.</summary>
    const float LaunchShare = 0.8f;

    Camera cam = null!;
    Vector3 rootTouch;
    bool touching;

    /// <summary>Its copies carry a <see cref="Stuff"/> that is also an <see cref="IThrowable"/>.</summary>
    public required Template throwableTemplate { get; init; }

    /// <summary>What a swipe must not start or end on: the room's fluid is left out.</summary>
    public LayerMask solidLayers { get; init; }

    protected override void OnCreated() => cam = Camera.Main;

    protected override void OnDisabled() => touching = false;

    protected override void OnFrame()
    {
        if (Input.PointerPressed && !IsOverCollider() && !TouchManager.IsPointerOverUIObject())
        {
            rootTouch = PointerInWorld();
            touching = true;
        }

        if (!Input.PointerReleased || !touching)
            return;

        touching = false;
        if (IsOverCollider())
            return;

        var end = PointerInWorld();
        var start = rootTouch + LaunchShare * (end - rootTouch);
        var thrown = Pool.Spawn(throwableTemplate, start with { Z = 0 });
        thrown.Require<IThrowable>().Throw(rootTouch.XY, end.XY);
    }

    bool IsOverCollider() => Physics2D.Under(cam.RayThrough(Input.PointerPosition), RayLength, solidLayers) is not null;

    Vector3 PointerInWorld() => cam.ScreenToWorld(Input.PointerPosition) with { Z = 0 };
}
