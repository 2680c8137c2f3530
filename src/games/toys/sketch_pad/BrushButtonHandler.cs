namespace Vorla;

/// <summary>The button of the pen or of the eraser, which is faint while the other is in use.</summary>
public sealed class BrushButtonHandler : Component
{
    const float FadedAlpha = 0.5f;

    UiImage _brushImage = null!;

    public required bool _isDefault { get; init; }

    public void ShowBrush() => _brushImage.Alpha = 1;

    public void FadeBrush() => _brushImage.Alpha = FadedAlpha;

    protected override void OnCreated() => _brushImage = Owner.Require<UiImage>();

    protected override void OnStarted() => _brushImage.Alpha = _isDefault ? 1 : FadedAlpha;
}
