namespace Vorla.Sandcut;

/// <summary>The knife over the bar. It swings once a cut, and is busy until its animation says it is done.</summary>
public sealed class Knife : Component
{
    /// <summary>Its animation, whose trigger "Cut" swings it and whose end calls <see cref="OnDoneCutting"/>.</summary>
    public required Animator animator { get; init; }

    public bool IsCutting { get; private set; }

    public event Action? OnKnifeDoneCutting;

    public void Cut()
    {
        if (IsCutting)
            return;

        IsCutting = true;
        animator.Trigger("Cut");
    }

    public void OnDoneCutting()
    {
        IsCutting = false;
        OnKnifeDoneCutting?.Invoke();
    }
}
