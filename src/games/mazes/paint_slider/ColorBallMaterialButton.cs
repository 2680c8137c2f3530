namespace Vorla;

/// <summary>One of the ball's materials. Only the first wears the colour scheme; the others keep their own colour.</summary>
public sealed class ColorBallMaterialButton : SkinButton
{
    public required Material mat { get; init; }
    public required ColorBall player { get; init; }

    protected override void Apply() => player.SetMaterial(mat, index == 0);
}
