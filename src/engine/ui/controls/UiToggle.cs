namespace Vorla.Engine;

/// <summary>A check box or, in a group, one choice of several.</summary>
public class UiToggle : UiControl, IClickHandler
{
    /// <summary>Raised with the new state, whether a finger or code changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>An object that is active just while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        Show();
    }

    void Show()
    {
        Mark?.Active = IsOn;
    }
}
