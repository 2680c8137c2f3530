/*
 * Gives SkinSelector the ball's material buttons and the key they are stored under, and adds no
 * behaviour itself.
 */
namespace Vorla;

/// <summary>The row of the ball's materials.</summary>
public sealed class ColorBallMaterialManager : SkinSelector
{
    public required ColorBallMaterialButton[] materialButton { get; init; }

    protected override IReadOnlyList<SkinButton> Buttons => materialButton;
    protected override string StorageKey => "color_ball_unlocked";
}
