namespace Vorla;

/// <summary>A pan of the paint box: it gives the pen the colour of its own picture.</summary>
public sealed class ColorButtonClickHandler : Component
{
    UiButton _colorButton = null!;
    UiImage _colorImage = null!;

    /// <summary>The selection ring that all the pans share.</summary>
    public required UiRect _imageSelect { get; init; }

    public required bool _isDefaultColor { get; init; }
    public required LineGenerator _lineGenerator { get; init; }

    public void DisplaySelectCircle()
    {
        _imageSelect.Owner.MoveUnder(Owner);
        _imageSelect.AnchoredPosition = Vector2.Zero;
    }

    public void OnButtonClick() => _lineGenerator._brushColor = _colorImage.Color;

    protected override void OnCreated()
    {
        (_colorButton, _colorImage) = (Owner.Require<UiButton>(), Owner.Require<UiImage>());
        _colorButton.Clicked += DisplaySelectCircle;
        _colorButton.Clicked += OnButtonClick;
    }

    protected override void OnStarted()
    {
        if (!_isDefaultColor)
            return;

        DisplaySelectCircle();
        OnButtonClick();
    }
}
