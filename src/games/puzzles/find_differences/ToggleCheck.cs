namespace Vorla.FindTheDifferences;

/// <summary>One check box of the row under the pictures: a pair of the stage.</summary>
public sealed class ToggleCheck : Component
{
    const float EffectSeconds = 0.25f;

    public required UiToggle _toggle { get; init; }

    public UiRect RectTransform { get; private set; } = null!;

    public bool CheckMark
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public Tween ShowEffectCheck() => Owner.Sequence()
        .Append(Owner.TweenScale(1.2f, EffectSeconds))
        .Append(Owner.TweenScale(1, EffectSeconds));

    protected override void OnStarted() => RectTransform = Owner.UiRect;
}
