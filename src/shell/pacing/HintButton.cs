namespace Vorla;

/// <summary>Makes the hint button call for attention once the player has gone a while without a hint.</summary>
public sealed class HintButton : Component
{
    public const float DelayFocusHint = 20;
    public const string FocusHint = "FocusHint";

    float focusHintTimeLeft;

    /// <summary>Null in a scene that has none.</summary>
    public static HintButton? Instance { get; private set; }

    public required Animator animator { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    public void ResetHintFocus()
    {
        focusHintTimeLeft = DelayFocusHint;
        animator.SetFlag(FocusHint, false);
    }

    protected override void OnCreated()
    {
        ResetHintFocus();
        Instance = this;
    }

    protected override void OnStarted() => adsTriggerManager.OnHintButtonShouldReset += ResetHintFocus;

    protected override void OnFrame()
    {
        if (focusHintTimeLeft > 0 && (focusHintTimeLeft -= Clock.Delta) <= 0)
            animator.SetFlag(FocusHint, true);
    }

    protected override void OnDestroyed()
    {
        adsTriggerManager.OnHintButtonShouldReset -= ResetHintFocus;
        if (Instance == this)
            Instance = null;
    }
}
