namespace Game21;

/// <summary>An animated hand: it plays a move on a trigger, and tells when it touches the table and is free.</summary>
public sealed class Hand : Component
{
    public const string AddToBoard = "AddToBoard";
    public const string ChooseLeft = "ChooseLeft";
    public const string ChooseRight = "ChooseRight";
    public const string ChooseMiddle = "ChooseMiddle";
    public const string Sweep = "Sweep";
    public const string SweepAll = "SweepAll";

    Animator animator = null!;
    HandAnimationEventHandler _eventHandler = null!;

    public event Action? OnHandOnBoard;
    public event Action? OnFree;

    public void PlayAnimation(string trigger) => animator.Trigger(trigger);

    public void AddObjectToBoard(Template template) => PlayAnimation(AddToBoard);

    protected override void OnCreated()
    {
        animator = Owner.GetBelow<Animator>()!;
        _eventHandler = Owner.GetBelow<HandAnimationEventHandler>()!;
        _eventHandler.HandOnBoardEvent += () => OnHandOnBoard?.Invoke();
        _eventHandler.AnimationDoneEvent += () => OnFree?.Invoke();
    }
}
