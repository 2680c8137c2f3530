namespace Vorla.GamePictureColoring;

/// <summary>A palette swatch: its colour, its number and a fill that shows how much of the colour is done.</summary>
public sealed class ColorListItem : ClickableListItem
{
    public const string SelectedKey = "Selected";
    public const string CompletedKey = "Completed";

    public required UiImage colorImage { get; init; }
    public required UiText numberText { get; init; }
    public required SceneObject completedObj { get; init; }
    public required UiImage progressImage { get; init; }
    public required Animator animator { get; init; }

    bool inProgress;
    Action<ColorListItem>? onAnimationDestroyCompleted;

    public void Setup(Color color, int number)
    {
        inProgress = false;
        colorImage.Color = color;
        numberText.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        numberText.Color = color.Luminance > 0.62f ? Theme.Ink : Color.White;
        numberText.Owner.Active = true;
        progressImage.FillAmount = 0;
        completedObj.Active = false;
        animator.Play("Rest");
    }

    public void SetSelected(bool selected) => animator.SetFlag(SelectedKey, selected);

    public void SetProgress(float progress)
    {
        progressImage.FillAmount = float.IsNaN(progress) ? 0 : progress;
        if (MathF.Abs(progress - 1) > 0.0001f)
            inProgress = true;
    }

    /// <summary>Whether part of the colour has been coloured since the swatch was set up.</summary>
    public bool InProgress => inProgress;

    /// <summary>Marks the colour done and plays the swatch out; the action runs once it has gone.</summary>
    public void SetCompleted(bool playSound, Action<ColorListItem> onDone)
    {
        numberText.Owner.Active = false;
        completedObj.Active = true;
        onAnimationDestroyCompleted = onDone;
        animator.Trigger(CompletedKey);
        if (playSound)
            PictureColoringSfxPlayer.Instance?.PlayColorCompletedSfx();
    }

    /// <summary>The completion animation's last moment.</summary>
    public void OnColorDestroyCompleted()
    {
        var action = onAnimationDestroyCompleted;
        onAnimationDestroyCompleted = null;
        action?.Invoke(this);
    }
}
