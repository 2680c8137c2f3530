namespace Vorla.PixelArt;

/// <summary>One number of the colour list: its swatch, how much of it is painted, and a check mark once it is done.</summary>
public sealed class UIColorItem : Component
{
    const float HideDelaySeconds = 0.5f;
    const float FinishedSparkleScale = 1.3f;

    public required UiImage background { get; init; }
    public required UiImage imageCount { get; init; }
    public required UiImage imageCheck { get; init; }
    public required UiText textNumber { get; init; }
    public required SceneObject selected { get; init; }
    public required UiButton buttonClick { get; init; }

    public UIPixelColor parent { get; set; } = null!;

    public bool isPainted { get; set; }

    public Color color { get; private set; }

    public int number { get; private set; }

    public int totalCount { get; private set; }

    public void SetNumberText(int value)
    {
        number = value;
        textNumber.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        totalCount = parent.PiecesOf(value);
    }

    public void SetBackGroundColor(Color value)
    {
        color = value;
        background.Color = value;
        imageCount.Color = value.Darker(0.35f);
        if (value.R < 0.5f && value.G < 0.5f && value.B < 0.5f)
            textNumber.Color = Color.White;
    }

    /// <summary>Shows the painted share; a number just finished hands the selection to the next.</summary>
    public void SetCountNumber(int count, bool isNext)
    {
        imageCount.FillAmount = totalCount == 0 ? 1 : (float)count / totalCount;
        if (imageCount.FillAmount != 1)
            return;

        textNumber.Owner.Active = false;
        selected.Active = false;
        imageCount.Owner.Active = false;
        imageCheck.Owner.Active = true;
        isPainted = true;
        if (!isNext)
            return;
        Effects.Sparkles.PlayOnScreen(Owner.UiRect.ScreenBounds.Center, FinishedSparkleScale);
        parent.CelebrateNumber(number);
        parent.NextColorSelected();
    }

    public void Selected(bool shown) => selected.Active = shown;

    public void OnColorItemClicked(bool isHandClick) => parent.OnColorItemClicked(this, isHandClick);

    /// <summary>Hides this button once the selection has moved on, and then runs <paramref name="then"/>.</summary>
    public void HideSoon(Action? then = null) => Owner.CallAfter(HideDelaySeconds, () =>
    {
        if (!Owner.IsLive)
            return;
        Owner.Active = false;
        then?.Invoke();
    });

    protected override void OnCreated() => buttonClick.Clicked += Clicked;

    void Clicked() => OnColorItemClicked(true);
}
