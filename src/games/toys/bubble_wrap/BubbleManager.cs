using R3;

namespace Vorla;

/// <summary>A sheet of bubble wrap, which fills up again once its last bubble is popped.</summary>
public sealed class BubbleManager : Component
{
    static readonly TimeSpan RefillDelay = TimeSpan.FromSeconds(1);

    readonly CompositeDisposable disposables = [];

    /// <summary>Raised when an emptied sheet has filled up again.</summary>
    public event Action? Refilled;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Sprite sprBubble { get; init; }

    /// <summary>Makes the pop animation for a bubble's image.</summary>
    public required Func<UiImage, AnimationClip> popAnimation { get; init; }

    public Bubble[] bubbles { get; private set; } = [];

    public void InitBubbles()
    {
        // A finger on the empty sheet asks for a refill in every frame; the late ones would undo the next pops.
        disposables.Clear();
        foreach (var bubble in bubbles)
            bubble.Recover(sprBubble);
    }

    public void CheckOutOfBubble()
    {
        if (!Array.Exists(bubbles, bubble => bubble.IsActive))
            disposables.Add(Observable.Timer(RefillDelay).Subscribe(this, static (_, sheet) => sheet.Refill()));
    }

    protected override void OnCreated() => bubbles = [.. Owner.AllBelow<Bubble>()];

    protected override void OnEnabled() => InitBubbles();

    protected override void OnStarted()
    {
        foreach (var bubble in bubbles)
        {
            bubble.adsTriggerManager = adsTriggerManager;
            bubble.Recover(sprBubble);
            bubble.animator.Clips = [popAnimation(bubble.img)];
            bubble.OnPop = CheckOutOfBubble;
        }
    }

    protected override void OnDestroyed() => disposables.Dispose();

    void Refill()
    {
        InitBubbles();
        if (IsRunning)
            Refilled?.Invoke();
    }
}
