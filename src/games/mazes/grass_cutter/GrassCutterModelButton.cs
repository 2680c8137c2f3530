namespace Vorla;

/// <summary>One of the mower's models.</summary>
public sealed class GrassCutterModelButton : SkinButton
{
    public required GrassCutter player { get; init; }

    /// <summary>Raised each time this button puts its model on the mower.</summary>
    public event Action? OnChangeMaterialEvent;

    protected override void Apply()
    {
        player.ChangeModel(index);
        OnChangeMaterialEvent?.Invoke();
    }
}
