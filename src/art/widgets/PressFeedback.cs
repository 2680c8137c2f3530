namespace Vorla.Art;

/// <summary>Squashes a control under the finger, springs it back, and gives its click a sound.</summary>
public sealed class PressFeedback : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    const float PressedScale = 0.92f;
    const float SpringSeconds = 0.25f;

    // A button often hides itself when it is clicked, so its sound comes from elsewhere.
    static AudioSource? speaker;

    Vector3 restScale;
    Tween? spring;
    bool isDown;

    /// <summary>The takes of its click, or null for a control whose action makes its own sound.</summary>
    public IReadOnlyList<AudioClip>? Click { get; set; } = Sounds.UiClicks;

    bool Reacts => Owner.Get<UiControl>()?.Interactable ?? true;

    public void OnPress(Pointer pointer)
    {
        if (isDown || !Reacts)
            return;

        spring?.Finish();
        (isDown, restScale) = (true, Owner.LocalScale);
        Owner.LocalScale = restScale * PressedScale;
    }

    public void OnRelease(Pointer pointer)
    {
        if (isDown)
            spring = Owner.TweenScale(restScale, SpringSeconds).With(Ease.OutBack).Unscaled();
        isDown = false;
    }

    public void OnClick(Pointer pointer)
    {
        if (Click is null || !Reacts)
            return;

        if (speaker is not { IsLive: true })
        {
            speaker = new SceneObject("Button Sounds").Add(new AudioSource());
            speaker.Owner.KeepAcrossScenes();
        }

        speaker.PlayOnce(Click.NextTake());
    }

    protected override void OnDisabled() => OnRelease(default);
}
