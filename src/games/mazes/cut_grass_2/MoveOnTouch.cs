namespace Vorla.CutGrass2;

/// <summary>Drives the mower to the held finger: it heads round gradually, and goes faster the farther it is.</summary>
public sealed class MoveOnTouch : Component
{
    const float RayLength = 100;
    const float DegreesPerTurnStep = 30;
    const float DriveInSeconds = 1;

    static readonly Vector3 DriveInFrom = new(0.06f, 0.04f, -11);
    static readonly Vector3 DriveInTo = new(0.06f, 0.04f, -8);

    bool pressedOnUi;

    public static MoveOnTouch? Instance { get; private set; }

    public required Camera mainCamera { get; init; }
    public required SceneObject player { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>The ground, which the finger is found on.</summary>
    public required LayerMask touchMask { get; init; }

    /// <summary>Where the mower may go, on the world's x and z.</summary>
    public required Rect yard { get; init; }

    public float speedMultiplier { get; init; } = 1;
    public float turningMultiplier { get; init; } = 1;

    /// <summary>The clamp of the squared distance to the finger, which sets the speed.</summary>
    public float minSpeed { get; init; } = 1;

    public float maxSpeed { get; init; } = 4;

    /// <summary>Nearer to the finger than the root of this, the mower stays put.</summary>
    public float moveThreshold { get; init; } = 0.2f;

    public bool enableMovement { get; private set; } = true;
    public bool touching { get; private set; }
    public Vector3 lastPoint { get; private set; }

    /// <summary>Brings the mower in from the edge of the garden; it answers the finger once it is there.</summary>
    public void ResetPlayerPosition()
    {
        enableMovement = false;
        player.StopTweens();
        player.Position = DriveInFrom;
        player.Rotation = Quaternion.Identity;
        lastPoint = DriveInTo with { Y = 0 };
        player.TweenPosition(DriveInTo, DriveInSeconds).With(Ease.InSine).Then(() => enableMovement = true);
    }

    protected override void OnCreated() => Instance ??= this;

    protected override void OnFrame()
    {
        if (adsTriggerManager.waitingForInput || GameFlowManager.Instance is { hasCompleteRound: true })
        {
            touching = false;
            return;
        }

        if (Input.PointerPressed)
        {
            pressedOnUi = UiEvents.IsPointerOverUi;
            if (!pressedOnUi)
                adsTriggerManager.TriggerContinueScreen();
        }

        touching = Input.PointerHeld && !pressedOnUi;
    }

    protected override void OnPhysicsStep()
    {
        // The last blade may fall in an earlier step of this frame, and the mower is parked at once.
        if (!touching || !enableMovement || GameFlowManager.Instance is { hasCompleteRound: true })
            return;

        if (Physics.Raycast(mainCamera.RayThrough(Input.PointerPosition), out var hit, RayLength, touchMask))
            lastPoint = hit.Point with { Y = 0 };

        var d = (lastPoint - player.Position) with { Y = 0 };
        if (d.LengthSquared() < moveThreshold)
            return;

        var heading = Quaternion.Facing(d);
        var angle = player.Rotation.AngleTo(heading);
        var most = turningMultiplier * DegreesPerTurnStep * Clock.PhysicsStep;
        player.Rotation = angle <= most ? heading : Quaternion.Mix(player.Rotation, heading, most / angle);

        var s = Math.Clamp(d.LengthSquared(), minSpeed, maxSpeed) * Clock.PhysicsStep * speedMultiplier;
        var next = player.Position + d * s;
        player.Position = next with
        {
            X = Math.Clamp(next.X, yard.Min.X, yard.Max.X),
            Z = Math.Clamp(next.Z, yard.Min.Y, yard.Max.Y),
        };
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
