namespace Vorla;

/// <summary>A picture on the UI that pops under a finger, whether the finger lands on it or slides onto it.</summary>
public abstract class PoppableObj : Component
{
    public Action? OnPop { get; set; }

    public UiImage img { get; private set; } = null!;

    protected TouchDetector2D touchDetector { get; private set; } = null!;

    /// <summary>Makes it whole again, with that look.</summary>
    public abstract void Recover(Sprite spr);

    /// <summary>Runs in every frame in which a finger is on the picture.</summary>
    public abstract void Pop();

    protected override void OnCreated()
    {
        img = Owner.Require<UiImage>();
        touchDetector = Owner.Require<TouchDetector2D>();
    }

    protected override void OnStarted() => touchDetector.OnTouch += Pop;
}
