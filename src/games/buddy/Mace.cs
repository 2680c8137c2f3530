/*
 * Swings by a joint that pulls towards a finger, while the head follows through physics.
 * OnBeginTouch, called by MaceHandler on a newly spawned mace or by OnFrame when a finger lands on
 * the handle, turns the joint on; OnFrame then moves its target and turns it off when that finger
 * lifts. Contacts of the head come through ChildCollision2D to OnHeadContact. Instances go back to
 * a pool, so OnCreated records where each piece sits and OnEnabled restores it for the next use.
 */
namespace Vorla.RagdollBuddy;

/// <summary>A spiked ball on a chain, swung by its handle; a fast blow of the head hurts the buddy.</summary>
public sealed class Mace : Stuff
{
    const float HurtingSpeed = 10;
    const float FullVolumeSpeed = 25;
    const float TripSeconds = 0.75f;

    readonly List<(SceneObject Piece, Vector3 Home)> pieces = [];

    [Inject] readonly SimpleAudioManager audioManager = null!;
    Camera cam = null!;
    Body2D maceRgbody = null!;
    Routine? audioMoveRoutine;
    /// <summary>
    /// Keeps its value after the finger lifts, so it does not tell whether the mace is held;
    /// tJoint.Enabled does.
    /// </summary>
    int fingerID = -1;

    public required TargetJoint2D tJoint { get; init; }
    public required Collider2D holder { get; init; }
    public required ChildCollision2D collision { get; init; }
    public required ParticleEffect bloodFX { get; init; }
    public int damage { get; init; } = 50;
    public required AudioClip[] audioMaceMove { get; init; }
    public required AudioClip[] audioHitBuddy { get; init; }

    /// <summary>The speed of the head above which it swishes.</summary>
    public float tippingPoint { get; } = 15;

    public bool IsHeld => tJoint.Enabled;

    public void OnBeginTouch(Touch touch)
    {
        tJoint.Enabled = true;
        fingerID = touch.Id;
        // Set in the same call that enables the joint, so the next physics step does not pull
        // towards the place where an earlier finger left it.
        tJoint.Target = WorldPoint(touch);
    }

    /// <summary>Each piece flies to the bin by itself; once all are there, the mace is put together again.</summary>
    public override void Recycle(Vector3 pos)
    {
        tJoint.Enabled = false;
        var sequence = Owner.Sequence();
        foreach (var (piece, _) in pieces)
        {
            Park(piece);
            sequence.Join(piece.TweenPosition(pos, TripSeconds));
        }

        sequence.Then(() =>
        {
            foreach (var (piece, home) in pieces)
                piece.LocalPosition = home;
            Pool.Despawn(Owner);
        });
    }

    protected override void OnCreated()
    {
        tJoint.Enabled = false;
        cam = Camera.Main;
        maceRgbody = collision.Owner.Require<Body2D>();
        foreach (var child in Owner.Children)
            pieces.Add((child, child.LocalPosition));
        collision.ContactEntered += OnHeadContact;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Recycle puts back positions only, so any turn left over from swinging is undone here.
        foreach (var (piece, home) in pieces)
        {
            piece.LocalPosition = home;
            piece.LocalRotation = Quaternion.Identity;
        }
    }

    protected override void OnFrame()
    {
        // Compares squares, 15 * 15 = 225, which spares a square root. A null routine and a
        // stopped one both count as silent, so one cut short before it cleared the field cannot
        // block later swishes.
        if (maceRgbody.Velocity.LengthSquared() > tippingPoint * tippingPoint && audioMoveRoutine is not { IsRunning: true })
            audioMoveRoutine = Run(Swish());

        if (TouchManager.TouchCount == 0)
        {
            tJoint.Enabled = false;
            return;
        }

        foreach (var touch in Input.Touches)
        {
            // A finger that begins on the handle takes over even while another holds it: fingerID
            // changes, and the first finger's moves and release are then ignored.
            if (touch.IsOver && touch.Id == fingerID)
                tJoint.Enabled = false;
            else if (touch.Phase == TouchPhase.Moved && tJoint.Enabled && touch.Id == fingerID)
                tJoint.Target = WorldPoint(touch);
            else if (touch.Phase == TouchPhase.Began
                && Physics2D.OverlapPoint(WorldPoint(touch)) == holder
                && !UiEvents.IsOverUi(touch.Id))
            {
                OnBeginTouch(touch);
            }
        }
    }

    Vector2 WorldPoint(Touch touch) => cam.ScreenToWorld(touch.Position).XY;

    IEnumerator<Wait> Swish()
    {
        var swish = audioMaceMove.NextTake();
        audioManager.PlayerAudio(swish);
        yield return MUtils.GetWaitForSeconds(MathF.Round(swish.Length, 2));
        audioMoveRoutine = null;
    }

    void OnHeadContact(Contact2D contact)
    {
        // Blows at 10 or slower do nothing, so volume starts just above 10 / 25 = 0.4; a speed of
        // 20 gives 0.8, and 25 or more gives 1.
        var speed = contact.RelativeVelocity.Length();
        if (contact.Other.Owner.Tag != "Player" || speed <= HurtingSpeed)
            return;

        audioManager.PlayerAudio(audioHitBuddy.NextTake(), MathF.Min(speed / FullVolumeSpeed, 1));
        contact.Other.Owner.Get<BodyPart>()?.GetDamage(damage, DamageType.ByMelee);
        bloodFX.PlayAt(contact.Point.WithZ(), up: contact.RelativeVelocity.WithZ());
    }
}
