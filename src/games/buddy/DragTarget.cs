namespace Vorla.RagdollBuddy;

/// <summary>Lets every finger grab the buddy where it lands and pull it about, by a joint of its own.</summary>
public class DragTarget : Component
{
    readonly Dictionary<int, TargetJoint2D> dicTargets = [];
    readonly List<TargetJoint2D> leftOver = [];

    [Inject] readonly BuddyController buddy = null!;

    Camera cam = null!;

    public required JointPart jointPart { get; init; }
    public LayerMask dragLayers { get; init; }
    public float damping { get; init; } = 1;
    public float frequency { get; init; } = 5;

    /// <summary>The strongest pull of a finger; a harder one would tear the seams.</summary>
    public float maxForce { get; init; } = 1000;

    /// <summary>True from the first grab until no finger is on the screen.</summary>
    public bool Dragging { get; private set; }

    public IReadOnlyDictionary<int, TargetJoint2D> Targets => dicTargets;

    public void UpdateMobile()
    {
        if (TouchManager.TouchCount == 0)
        {
            Dragging = false;
            if (dicTargets.Count == 0)
                return;

            leftOver.AddRange(dicTargets.Values);
            dicTargets.Clear();
            foreach (var joint in leftOver)
                Let(joint);
            leftOver.Clear();
            buddy.Emotion.UpdateEmotion();
            return;
        }

        foreach (var touch in Input.Touches)
        {
            var p = cam.ScreenToWorld(touch.Position).XY;
            switch (touch.Phase)
            {
                case TouchPhase.Began when !UiEvents.IsOverUi(touch.Id):
                    Grab(touch.Id, p);
                    break;
                case TouchPhase.Moved when dicTargets.TryGetValue(touch.Id, out var held):
                    held.Target = p;
                    break;
                case TouchPhase.Ended or TouchPhase.Cancelled when dicTargets.Remove(touch.Id, out var held):
                    Let(held);
                    break;
            }
        }
    }

    /// <summary>Does nothing: the drag is the same on every platform.</summary>
    public void UpdateEditor() { }

    protected override void OnCreated() => cam = Camera.Main;

    protected override void OnFrame() => UpdateMobile();

    void Grab(int finger, Vector2 p)
    {
        if (Physics2D.OverlapPoint(p, dragLayers)?.Body is not { } body)
            return;

        // A finger whose end went unseen lets go of what it held before it takes hold again.
        if (dicTargets.Remove(finger, out var earlier))
            Let(earlier);

        var joint = body.Owner.Add(new TargetJoint2D
        {
            DampingRatio = damping,
            Frequency = frequency,
            MaxForce = maxForce,
            Anchor = body.Owner.PointToLocal(p.WithZ()).XY,
            Target = p,
        });
        dicTargets[finger] = joint;
        jointPart.Play(true, joint);
        Dragging = true;
        buddy.Emotion.UpdateEmotion();
    }

    void Let(TargetJoint2D joint)
    {
        jointPart.Play(false, joint);
        joint.Enabled = false;
        joint.Destroy();
    }
}
