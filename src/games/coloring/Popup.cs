namespace Vorla.GamePictureColoring;

/// <summary>A card over the game that fades or swells in, and reports how it was closed.</summary>
public class Popup : UIElementBase
{
    public enum AnimType { Fade = 0, Zoom = 1 }

    public enum State { Shown = 0, Hidden = 1, Showing = 2, Hiding = 3 }

    /// <summary>How a popup closed: whether it was cancelled, and the values that it gives back.</summary>
    public delegate void PopupClosed(bool cancelled, object[] outValues);

    public bool canAndroidBackClosePopup { get; init; } = true;
    public float animDuration { get; init; } = 0.3f;
    public AnimType animType { get; init; } = AnimType.Zoom;
    public Curve animCurve { get; init; } = Curve.Smooth((0, 0), (0.7f, 1.08f), (1, 1));

    /// <summary>What the zoom swells; the popup's own object when not given.</summary>
    public SceneObject? animContainer { get; init; }

    bool isInitialized;
    PopupClosed? callback;
    readonly List<UIAnimation> showAnimations = [];

    public State state { get; private set; } = State.Hidden;

    /// <summary>Hides it at once, as it is before it is first shown.</summary>
    public virtual void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        CG.Alpha = 0;
        Owner.Active = false;
        state = State.Hidden;
    }

    public bool Show() => Show([], null);

    /// <summary>Shows it with these values, from hidden only; says whether it showed.</summary>
    public bool Show(object[] inValues, PopupClosed? closed)
    {
        if (state != State.Hidden)
            return false;

        callback = closed;
        state = State.Showing;
        Owner.Active = true;
        StartShowAnimation();
        OnShowing(inValues);
        return true;
    }

    public void Hide(bool cancelled) => Hide(cancelled, []);

    public void Hide(bool cancelled, object[] outValues)
    {
        if (state is State.Hidden or State.Hiding)
            return;

        foreach (var animation in showAnimations)
            animation.Stop();
        showAnimations.Clear();

        state = State.Hiding;
        var closed = callback;
        callback = null;
        closed?.Invoke(cancelled, outValues);

        var fade = UIAnimation.Alpha(Owner, 0, animDuration, from: CG.Alpha);
        fade.style = UIAnimation.Style.EaseOut;
        fade.startOnFirstFrame = true;
        fade.OnAnimationFinished = _ =>
        {
            state = State.Hidden;
            Owner.Active = false;
        };
        fade.Play();
        OnHiding(cancelled);
    }

    /// <summary>Closes it with one value, for a button: "continue", "restart".</summary>
    public void HideWithAction(string action) => Hide(false, [action]);

    protected virtual void OnShowing(object[] inValues) { }

    protected virtual void OnHiding(bool cancelled) => PopupManager.Instance?.OnPopupHiding(this);

    void StartShowAnimation()
    {
        var fade = UIAnimation.Alpha(Owner, 1, animDuration, from: 0);
        fade.style = animType == AnimType.Zoom ? UIAnimation.Style.EaseOut : UIAnimation.Style.Linear;
        fade.startOnFirstFrame = true;
        fade.OnAnimationFinished = _ => state = state == State.Showing ? State.Shown : state;
        showAnimations.Add(fade);
        if (animType == AnimType.Zoom)
        {
            var container = animContainer ?? Owner;
            foreach (var scale in new[] { UIAnimation.ScaleX(container, 1, animDuration, 0), UIAnimation.ScaleY(container, 1, animDuration, 0) })
            {
                scale.style = UIAnimation.Style.Custom;
                scale.animationCurve = animCurve;
                scale.startOnFirstFrame = true;
                showAnimations.Add(scale);
            }
        }

        foreach (var animation in showAnimations)
            animation.Play();
    }
}
