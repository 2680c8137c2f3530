using Vorla;

namespace Match3D;

/// <summary>One thing of the heap, whose twin lies somewhere in it: dragged onto the platform, paired or thrown back.</summary>
public sealed class MatchingObject : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    const float SlotSeconds = 0.3f;
    const float Squash = 1.2f;
    const float SquashSeconds = 0.12f;
    const float ExpelLift = 2;
    const float HintRise = 3;
    const float HintRiseSeconds = 0.2f;
    const float HintFlightSeconds = 0.5f;
    const float HintScatter = 2;

    static readonly Vector3 ComebackPlace = new(0, 5, 0);

    Vector3 throwDir;
    Vector3 rotateDir;

    public AdsTriggerManager? adsTriggerManager { get; private set; }
    public Body rb { get; private set; } = null!;

    /// <summary>The views that a hint outlines.</summary>
    public List<MeshView> renderers { get; init; } = [];

    /// <summary>The pointer's screen position at the last drag step.</summary>
    public Vector2 oldMousePos { get; private set; }

    public MatchingManager matchingManager { get; private set; } = null!;
    public MatchingObject? pairedObject { get; set; }
    public MeshOutline? outlineEffect { get; private set; }
    public Vector3 startScale { get; private set; }

    /// <summary>Units a second at which it follows the finger.</summary>
    public float moveSpeed { get; private set; } = 200;

    public float throwForce { get; private set; } = 1.5f;
    public float rotateForce { get; private set; } = 1;
    public float expelForce { get; private set; } = 50;

    /// <summary>How high above the table it is carried, in world units.</summary>
    public float height { get; private set; } = 1;

    /// <summary>Where the finger can carry it, in the world; it stops at the edges.</summary>
    public Box carryArea { get; init; } = new(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));

    /// <summary>The play box: a thing that leaves it comes back to the middle of the table.</summary>
    public float minX { get; init; } = -15;
    public float minY { get; init; } = -10;
    public float minZ { get; init; } = -15;
    public float maxX { get; init; } = 15;
    public float maxY { get; init; } = 15;
    public float maxZ { get; init; } = 15;

    /// <summary>False while it lies on a full platform or flies there for a hint.</summary>
    public bool canDrag { get; set; } = true;

    public bool isHolding { get; private set; }

    /// <summary>Picked up, and not yet laid on the platform or thrown back.</summary>
    public bool hasPickedUp { get; private set; }

    /// <summary>It lies in a slot of the platform.</summary>
    public bool isChecking { get; set; }

    public bool isBeingExpelled { get; private set; }
    public bool isSquishing { get; private set; }

    /// <summary>A throw waits for the next physics step.</summary>
    public bool triggerThrow { get; private set; }

    /// <summary>A push back into the heap waits for the next physics step.</summary>
    public bool triggerExpel { get; private set; }

    /// <summary>On its way to the platform for a hint, from the moment it rises until it is laid in.</summary>
    public bool fliesForHint { get; private set; }

    /// <summary>Flown in for a hint, it waits above the platform until two meeting twins have left it free.</summary>
    public bool landsForHint { get; private set; }

    public void SetData(
        float moveSpeed, float throwForce, float rotateForce, float expelForce, float height, Color outlineColor,
        float outlineWidth)
    {
        (this.moveSpeed, this.throwForce, this.rotateForce, this.expelForce, this.height) =
            (moveSpeed, throwForce, rotateForce, expelForce, height);
        SetOutline(outlineColor, outlineWidth);
        adsTriggerManager = Match3DGameManager.Instance?.adsTriggerManager;
    }

    public void SetOutline(Color color, float width)
    {
        if (outlineEffect is null)
            return;

        outlineEffect.Enabled = false;
        (outlineEffect.Color, outlineEffect.Width) = (color, width);
    }

    public void SetHint(bool flag)
    {
        foreach (var _ in renderers)
            outlineEffect?.Enabled = flag;
    }

    /// <summary>Rises, and after the delay flies onto the platform by itself.</summary>
    public void AutoMove(float delay)
    {
        (canDrag, fliesForHint) = (false, true);
        rb.Kinematic = true;
        var landing = matchingManager.Owner.Position + new Vector3(0, 2, 0) + Chance.InSphere() * HintScatter;
        Owner.Sequence()
            .Append(Owner.TweenY(Owner.Position.Y + HintRise, HintRiseSeconds))
            .Wait(delay)
            .Append(Owner.TweenPosition(landing, HintFlightSeconds).With(Ease.OutSine))
            .Call(() => landsForHint = true);
    }

    public void OnPress(Pointer pointer)
    {
        if (Match3DGameManager.Instance is { enableRaycast: false })
            return;
        if (matchingManager.spawner.IsTutorialShowing)
            matchingManager.spawner.HideTutorial();
        if (!canDrag || IsGated)
            return;

        if (Match3DGameManager.StoredLevel > 1)
            adsTriggerManager?.TriggerContinueScreen();

        AudioManager.instance?.PlaySFX("PickUp", 1);
        (isBeingExpelled, isHolding, hasPickedUp) = (false, true, true);
        rb.Kinematic = true;
        oldMousePos = pointer.Position;
        if (!isChecking || matchingManager.state == MatchingState.Empty)
            return;

        // Only the thing's own slot is freed: one that lost its place to a throw must not empty another's.
        isChecking = false;
        if (matchingManager.rightObject == this)
            (matchingManager.state, matchingManager.rightObject) = (MatchingState.Half, null);
        else if (matchingManager.leftObject == this)
            (matchingManager.state, matchingManager.leftObject) = (MatchingState.Empty, null);
    }

    public void OnHold(Pointer pointer)
    {
        if (Match3DGameManager.Instance is { enableRaycast: false } || !canDrag || IsGated || !isHolding)
            return;

        var ray = Camera.Main.RayThrough(pointer.Position);
        if (MathF.Abs(ray.Direction.Y) > 1e-4f)
        {
            var target = Vector3.Clamp(ray.At((height - ray.Origin.Y) / ray.Direction.Y), carryArea.Min, carryArea.Max);
            Owner.Position += (target - Owner.Position).Limited(moveSpeed * Clock.Delta);
        }

        oldMousePos = pointer.Position;
    }

    public void OnRelease(Pointer pointer)
    {
        // A press that was turned away leaves nothing to let go of.
        if (Match3DGameManager.Instance is { enableRaycast: false } || !isHolding)
            return;

        // The continue screen came up under the finger: the thing is dropped where it is, or it would hang there.
        if (IsGated)
        {
            isHolding = false;
            rb.Kinematic = false;
            return;
        }

        isHolding = false;
        if (matchingManager.IsInRange(Owner.Position))
            return;

        isChecking = false;
        rb.Kinematic = false;
        rb.Stop();
        var dx = (pointer.Position.X - oldMousePos.X) / Screen.Width;
        var dy = (pointer.Position.Y - oldMousePos.Y) / Screen.Height;
        throwDir = new Vector3(dx, 0, dy) * throwForce;
        rotateDir = new Vector3(dy, 0, -dx) * rotateForce;
        triggerThrow = true;
    }

    /// <summary>Lays it in the platform's free slot, or throws it back if the slot's neighbour is not its twin.</summary>
    public void OnInRange()
    {
        if (matchingManager.spawner.IsTutorialShowing)
            matchingManager.spawner.HideTutorial();

        switch (matchingManager.state)
        {
            case MatchingState.Empty:
                LayIn(matchingManager.leftPos, then: null);
                (matchingManager.state, matchingManager.leftObject) = (MatchingState.Half, this);
                break;
            // A hint may pick the thing that already lies in the left slot: it goes back there.
            case MatchingState.Half when matchingManager.leftObject == this:
                LayIn(matchingManager.leftPos, then: null);
                break;
            case MatchingState.Half when matchingManager.IsMatch(Owner.Name):
                LayIn(matchingManager.rightPos, then: matchingManager.OnMatch);
                (matchingManager.state, matchingManager.rightObject) = (MatchingState.Full, this);
                canDrag = false;
                matchingManager.leftObject!.canDrag = false;
                break;
            case MatchingState.Half:
                Expel(matchingManager.leftObject!);
                break;
        }
    }

    protected override void OnCreated()
    {
        rb = Owner.Require<Body>();
        outlineEffect = Owner.Get<MeshOutline>();
    }

    protected override void OnStarted()
    {
        matchingManager = MatchingManager.Instance!;
        startScale = Owner.LocalScale;
    }

    protected override void OnPhysicsStep()
    {
        if (triggerThrow)
        {
            triggerThrow = false;
            rb.AddForce(throwForce * throwDir, ForceKind.Impulse);
            rb.AddTorque(rotateForce * rotateDir, ForceKind.Impulse);
        }

        if (triggerExpel)
        {
            triggerExpel = false;
            rb.AddForce(Vector3.Forward * expelForce + Vector3.Up * ExpelLift, ForceKind.Impulse);
            rb.AddTorque(Vector3.Forward * rotateForce, ForceKind.Impulse);
        }
    }

    protected override void OnFrame()
    {
        var at = Owner.Position;
        if (at.X < minX || at.X > maxX || at.Y < minY || at.Y > maxY || at.Z < minZ || at.Z > maxZ)
        {
            rb.Stop();
            Owner.Teleport(ComebackPlace);
        }

        if (landsForHint && matchingManager.state != MatchingState.Full)
            LandForHint();
        else if (!isHolding && !isChecking && hasPickedUp && !isBeingExpelled &&
            matchingManager.IsInRange(Owner.Position))
            OnInRange();
    }

    bool IsGated => adsTriggerManager?.waitingForInput == true;

    /// <summary>A hint's pair always meets: whatever else lies in the left slot goes back to the heap first.</summary>
    void LandForHint()
    {
        (landsForHint, fliesForHint) = (false, false);

        // The first of the pair stays the hint's until its twin is in; the second is laid beside it.
        canDrag = pairedObject is not { fliesForHint: true, Owner.Active: true };
        if (matchingManager is { state: MatchingState.Half, leftObject: { } other } && other != this &&
            !matchingManager.IsMatch(Owner.Name))
        {
            other.ThrowBack();
            matchingManager.ResetState();
        }

        OnInRange();
    }

    /// <summary>Leaves the slot that it lay in and is pushed back into the heap, to make way for a hint.</summary>
    void ThrowBack()
    {
        Owner.StopTweens();
        (isChecking, hasPickedUp, canDrag) = (false, false, true);
        rb.Kinematic = false;
        rb.Stop();
        triggerExpel = true;
    }

    void LayIn(SceneObject slot, Action? then)
    {
        AudioManager.instance?.PlaySFX("Whoosh", 1);
        rb.Kinematic = true;
        (isChecking, isHolding, hasPickedUp) = (true, false, false);
        Owner.TweenPosition(slot.Position, SlotSeconds);
        var turn = Owner.TweenRotation(Quaternion.Identity, SlotSeconds);
        if (then is not null)
            turn.Then(then);
    }

    void Expel(MatchingObject occupant)
    {
        isBeingExpelled = true;
        AudioManager.instance?.PlaySFX("Error", 0.7f);
        occupant.Squish(() => (isBeingExpelled, hasPickedUp) = (false, false));
        rb.Kinematic = false;
        rb.Stop();
        triggerExpel = true;
    }

    void Squish(Action done)
    {
        isSquishing = true;
        Owner.TweenScale(startScale - new Vector3(Squash), SquashSeconds).Repeat(2, LoopStyle.BackAndForth).Then(() =>
        {
            Owner.LocalScale = startScale;
            isSquishing = false;
            done();
        });
    }
}
