/*
 * Plays one shape from pick to burst or back to rest. DestructionController sets the flags,
 * OnFrame uses them up and lifts the half, and CheckChooseFail then decides at the top: shake and
 * sink after a mistake, join when both are chosen, or wait. A joined pair goes through
 * isFinishScale to a swell and BurstApart, which reports to LevelController. Both endings clear
 * DestructionController.isProcessing, which lets taps in again.
 */
namespace Vorla.MatchTwo;

/// <summary>One shape in two halves: they rise when picked, meet when paired, and the whole swells and bursts.</summary>
public sealed class ObjectController : Component
{
    const float RiseSeconds = 0.2f;
    const float JoinSeconds = 0.5f;
    const float SwellSeconds = 0.5f;
    const float Swell = 1.3f;
    const float ShakeSeconds = 0.25f;
    const float ShakeDegrees = 20;
    const float ShakesPerSecond = 60;
    const float SinkSeconds = 1;
    const float BlastDepth = 1;
    const float BlastRadius = 12;
    const float ShrinkDelaySeconds = 2;
    const float ShrinkStepSeconds = 0.05f;
    const float ShrinkStep = 0.1f;
    /// <summary>
    /// Lies just above the last size, 0.1, so rounding can't bring on a further step to zero. From
    /// 1 a piece takes nine steps, about 0.45 seconds after the 2 second delay, and so is small
    /// before its owner goes at 3.
    /// </summary>
    const float SmallestScale = 0.11f;
    const float LifeAfterBurstSeconds = 3;
    const float HideCollidersSeconds = 0.1f;

    Routine? waiting;

    public required SceneObject objectLeft { get; init; }
    public required SceneObject objectRight { get; init; }
    public required SceneObject colliders { get; init; }

    /// <summary>Where the halves meet; its height is not used.</summary>
    public required Vector3 combinePosition { get; init; }

    public bool isLeftUp { get; set; }
    public bool isRightUp { get; set; }
    public bool isBoth { get; set; }
    public bool isFinishScale { get; set; }
    public bool isChooseFail { get; set; }
    public ObjectController? other { get; set; }

    /// <summary>True once it has burst, until it is shown again.</summary>
    public bool isAddForce { get; private set; }

    public Body[] rigidbodies { get; private set; } = [];
    public float height { get; init; } = 2;
    public float force { get; init; } = 100;
    public Vector3 myGravity { get; init; } = new(0, -50, 0);

    /// <summary>Raised with the shape's place when it bursts.</summary>
    public event Action<ObjectController>? Burst;

    public void CheckChooseFail(bool isLeft)
    {
        var half = isLeft ? objectLeft : objectRight;
        if (isChooseFail)
        {
            // DestructionController sets other on a wrong second pick and clears it on a first, so
            // the mistake passes to the first shape, whose WaitToDown brings it down, and goes no
            // further.
            if (other is not null)
                other.isChooseFail = true;

            half.ShakeAngles(new Vector3(ShakeDegrees, 0, 0), ShakeSeconds, ShakesPerSecond).Then(() =>
            {
                half.LocalRotation = Quaternion.Identity;
                // Rise changed the height alone, so going to height 0 brings the half back to its
                // own place.
                var rest = half.Position with { Y = 0 };
                half.TweenPosition(rest, SinkSeconds).Then(() =>
                {
                    isChooseFail = false;
                    DestructionController.isProcessing = false;
                });
            });
            return;
        }

        // Without this stop, the first pick's routine would still wait for a mistake while the
        // pair joins.
        waiting?.Stop();
        waiting = null;
        if (isBoth)
        {
            isBoth = false;
            var meeting = new Vector3(combinePosition.X, height, combinePosition.Z);
            objectRight.TweenPosition(meeting, JoinSeconds);
            objectLeft.TweenPosition(meeting, JoinSeconds).Then(() => isFinishScale = true);
            return;
        }

        waiting = Run(WaitToDown(isLeft));
    }

    /// <summary>Keeps a first pick up until a wrong second pick brings it down.</summary>
    public IEnumerator<Wait> WaitToDown(bool isLeft)
    {
        yield return Wait.Until(() => isChooseFail);
        waiting = null;
        CheckChooseFail(isLeft);
    }

    public IEnumerator<Wait> Shrink(SceneObject piece, float delay)
    {
        yield return Wait.Seconds(delay);
        while (piece.LocalScale.X >= SmallestScale)
        {
            yield return Wait.Seconds(ShrinkStepSeconds);
            piece.LocalScale -= new Vector3(ShrinkStep);
        }
    }

    public IEnumerator<Wait> waitHide()
    {
        yield return Wait.Seconds(HideCollidersSeconds);
        colliders.Active = false;
    }

    /// <summary>
    /// The pieces are built inactive, so a search that left those out would find no bodies to
    /// blast.
    /// </summary>
    protected override void OnCreated() => rigidbodies = [.. Owner.AllBelow<Body>(includeInactive: true)];

    protected override void OnEnabled() => isAddForce = false;

    protected override void OnFrame()
    {
        if (isLeftUp)
        {
            isLeftUp = false;
            Rise(objectLeft, isLeft: true);
        }

        if (isRightUp)
        {
            isRightUp = false;
            Rise(objectRight, isLeft: false);
        }

        if (isFinishScale)
        {
            isFinishScale = false;
            Owner.TweenScale(Swell, SwellSeconds).Then(BurstApart);
        }
    }

    protected override void OnDestroyed() => ShapeController.instance?.shapeList.Remove(this);

    void Rise(SceneObject half, bool isLeft) =>
        half.TweenPosition(half.Position with { Y = height }, RiseSeconds).Then(() => CheckChooseFail(isLeft));

    void BurstApart()
    {
        // The whole halves go first, or their colliders would stand in the way of the pieces freed
        // inside them.
        foreach (var half in (SceneObject[])[objectLeft, objectRight])
        {
            half.Require<MeshView>().Enabled = false;
            half.Require<Collider>().Enabled = false;
        }

        // The blast sits one unit below the shape's origin, so the pieces are thrown upwards.
        var center = Owner.Position + Vector3.Down * BlastDepth;
        foreach (var piece in rigidbodies)
        {
            piece.Owner.Active = true;
            piece.Kinematic = false;
            piece.Velocity = Vector3.Zero;
            // Varies the force by up to 15 percent either way, from 85 to 115 with the default of
            // 100.
            var strength = force + force * Chance.Range(-15, 15) / 100;
            piece.AddExplosion(strength, center, BlastRadius);
            isAddForce = true;
            Run(Shrink(piece.Owner, ShrinkDelaySeconds));
        }

        isAddForce = true;
        // Gravity is shared by the whole scene; LevelController puts the earth's pull back after a
        // won level.
        Physics.Gravity = myGravity;
        Burst?.Invoke(this);
        // The count runs at once, up to the pause inside the call; the task is not awaited, so the
        // steps below don't wait out the three seconds.
        LevelController.Instance.CheckNextLevelConditions().LogFailure("Checking for the next level");
        DestructionController.isProcessing = false;
        Owner.DestroyAfter(LifeAfterBurstSeconds);
    }
}
