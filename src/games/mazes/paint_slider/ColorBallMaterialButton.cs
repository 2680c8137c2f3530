namespace Vorla;

/// <summary>One of the ball's materials. Only the first wears the colour scheme; the others keep their own colour.</summary>
public sealed class ColorBallMaterialButton : SkinButton
{
    public required Material mat { get; init; }
    public required ColorBall player { get; init; }

    /// <summary>Raised each time this button puts its material on the ball.</summary>
    public event Action? OnChangeMaterialEvent;

    protected override void Apply()
    {
        player.SetMaterial(mat, index == 0);
        OnChangeMaterialEvent?.Invoke();
    }
}
