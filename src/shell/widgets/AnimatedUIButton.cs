/*
 * Turns pointer events on an image into feedback and one click action. A press applies the
 * highlight and shrinks the owner; release or exit scales it back, and only the end of that tween
 * removes the highlight. The interactable flag guards these handlers and is set by the button
 * itself, its callers and the ad manager's input gate.
 */
namespace Vorla;

public enum CustomTransitionType
{
    None,
    Color,
    SpriteSwap,
}

/// <summary>A button on a UI image that shrinks, highlights, buzzes and sounds, and heeds the input gate.</summary>
public sealed class AnimatedUIButton : Component, IControl, IPressHandler, IReleaseHandler, IExitHandler, IClickHandler
{
    const float Dimmed = 200 / 255f;
    const int BuzzMilliseconds = 50;

    UiImage image = null!;
    Color baseColor;
    Sprite? baseSprite;
    Vector3 startScale;
    Vector3 onPointerDownScale;
    Tween? scaling;

    public Action? onClick { get; set; }
    public bool interactable { get; set; } = true;
    public bool interactableWhenPause { get; init; }
    public AdsTriggerManager? adsTriggerManager { get; init; }
    public CustomTransitionType transition { get; init; } = CustomTransitionType.Color;
    public Color highlightedColor { get; init; } = new(Dimmed, Dimmed, Dimmed);
    public Color disabledColor { get; init; } = new(Dimmed, Dimmed, Dimmed, 0.5f);
    public Sprite? highlightSprite { get; init; }
    public string sfxName { get; init; } = "Click";
    public float highlightScale { get; init; } = 0.9f;
    public float duration { get; init; } = 0.1f;
    public float shrinkTime { get; init; } = 0.3f;
    public bool isIgnoreAnimate { get; init; }
    public bool oneTimeClick { get; init; }

    /// <summary>
    /// A swap without a highlight sprite keeps the current one.
    /// </summary>
    public void OnPress(Pointer pointer)
    {
        if (!interactable)
            return;

        if (transition == CustomTransitionType.Color)
            image.Color = highlightedColor;
        else if (transition == CustomTransitionType.SpriteSwap)
            image.Sprite = highlightSprite ?? image.Sprite;

        if (!isIgnoreAnimate)
            ScaleTo(onPointerDownScale, duration);
    }

    public void OnRelease(Pointer pointer)
    {
        if (interactable && !isIgnoreAnimate)
            ScaleTo(startScale, duration).Then(RemoveHighlight);
    }

    /// <summary>
    /// A finger that slides off gets the same restoration as one that lifts.
    /// </summary>
    public void OnExit(Pointer pointer) => OnRelease(pointer);

    public void OnClick(Pointer pointer)
    {
        if (!interactable)
            return;

        Vibration.Vibrate(BuzzMilliseconds);
        AudioManager.instance?.PlaySFX(sfxName, 1);
        // The action runs before a one-time button is disabled, so it still sees interactable as
        // true.
        onClick?.Invoke();
        if (oneTimeClick)
            DisableButton();
    }

    public void DisableButton()
    {
        interactable = false;
        image.Color = disabledColor;
    }

    public void ResetButton()
    {
        interactable = true;
        image.Color = baseColor;
    }

    public void Shrink() => ScaleTo(Vector3.Zero, shrinkTime);

    protected override void OnCreated()
    {
        image = Owner.Require<UiImage>();
        (startScale, baseColor, baseSprite) = (Owner.LocalScale, image.Color, image.Sprite);
        // Scales derive from the owner's scale at creation: 1 gives 0.9 when pressed by default.
        onPointerDownScale = startScale * highlightScale;
        if (!interactableWhenPause)
            adsTriggerManager?.OnWaitingForInputUpdated += FollowGate;
    }

    protected override void OnEnabled()
    {
        // Showing a one-time button again re-arms it for another click.
        if (oneTimeClick)
            ResetButton();
    }

    protected override void OnDestroyed() => adsTriggerManager?.OnWaitingForInputUpdated -= FollowGate;

    /// <summary>
    /// Only the flag changes here; the image keeps its colour while input is gated.
    /// </summary>
    void FollowGate(bool waiting) => interactable = !waiting;

    Tween ScaleTo(Vector3 scale, float seconds)
    {
        // One scale tween runs at a time, so a quick release replaces the press tween instead of
        // competing with it.
        scaling?.Stop();
        return scaling = Owner.TweenScale(scale, seconds).With(Ease.InBack);
    }

    void RemoveHighlight()
    {
        if (transition == CustomTransitionType.SpriteSwap)
            image.Sprite = baseSprite;
        else if (image.Color == highlightedColor)
            image.Color = baseColor;
    }
}
