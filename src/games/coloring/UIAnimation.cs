/*
 * Moves one property of its owner from a start to an end value over time. The static factories
 * find or add a component and set it up, but nothing moves until Play is called, by hand or
 * through playOnStart. OnFrame then counts down the delay, turns elapsed time into a fraction from
 * 0 to 1, and has Show ease it and write the property. At the end of a pass it loops or stops,
 * then calls OnAnimationFinished.
 */
namespace Vorla.GamePictureColoring;

/// <summary>A small tween of one property of a UI object: its place, scale, turn, size, colour or alpha.</summary>
public sealed class UIAnimation : Component
{
    public enum Type { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Width, Height, Color, Alpha }

    public enum LoopType { None, Repeat, Reverse }

    public enum Style { Linear, EaseIn, EaseOut, Custom }

    /// <summary>
    /// Empty marks an animation that the factories may take over; one with an id is left alone by
    /// Make and found through GetAnimationsById.
    /// </summary>
    public string id = "";
    public Type type;
    public LoopType loopType;
    public Style style;
    public float duration;
    public float startDelay;
    /// <summary>
    /// Writes the start value during Play itself instead of on the next frame; it has no effect
    /// when there is a start delay.
    /// </summary>
    public bool startOnFirstFrame;
    /// <summary>
    /// When true, Play overwrites fromValue and fromColor with what the object shows at that
    /// moment, before any delay has run.
    /// </summary>
    public bool useCurrentFrom;
    public bool playOnStart;
    public Curve? animationCurve;
    public float elapsedTime;
    public float fromValue;
    public float toValue;
    public Color fromColor;
    public Color toColor;
    public bool isPlaying;
    public bool destroyOnFinish;
    public bool isDestroyed;

    float delayLeft;

    /// <summary>
    /// Called at the end of each pass, so a looping animation calls it again and again; Stop does
    /// not call it.
    /// </summary>
    public Action<SceneObject>? OnAnimationFinished;

    UiRect RectT => Owner.UiRect;

    public static UIAnimation PositionX(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.PositionX, from, to, duration);

    public static UIAnimation PositionY(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.PositionY, from, to, duration);

    public static UIAnimation ScaleX(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.ScaleX, from, to, duration);

    public static UIAnimation ScaleY(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.ScaleY, from, to, duration);

    public static UIAnimation RotationZ(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.RotationZ, from, to, duration);

    public static UIAnimation Width(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.Width, from, to, duration);

    public static UIAnimation Height(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.Height, from, to, duration);

    public static UIAnimation Alpha(SceneObject target, float to, float duration, float? from = null) =>
        Make(target, Type.Alpha, from, to, duration);

    public static UIAnimation Color(SceneObject target, Color to, float duration, Color? from = null)
    {
        // Make knows only number ranges, so it is given no start here and the colour ends, with
        // useCurrentFrom, are set afterwards.
        var animation = Make(target, Type.Color, null, 0, duration);
        animation.useCurrentFrom = from is null;
        animation.fromColor = from ?? default;
        animation.toColor = to;
        return animation;
    }

    /// <summary>Stops and removes every animation on the object.</summary>
    public static void DestroyAllAnimations(SceneObject target)
    {
        // Works on a copy, as destroying a component may change the collection being walked.
        foreach (var animation in target.Components.OfType<UIAnimation>().ToArray())
        {
            // The flag makes Make and GetAnimationsById pass over the component at once, whether
            // or not Destroy has taken it off the object yet.
            animation.isDestroyed = true;
            animation.Destroy();
        }
    }

    public static void PlayAllById(SceneObject target, string id)
    {
        foreach (var animation in GetAnimationsById(target, id))
            animation.Play();
    }

    public static void StopAllById(SceneObject target, string id)
    {
        foreach (var animation in GetAnimationsById(target, id))
            animation.Stop();
    }

    public static UIAnimation? GetAnimation(SceneObject target, string id) =>
        GetAnimationsById(target, id).FirstOrDefault();

    public static List<UIAnimation> GetAnimationsById(SceneObject target, string id) =>
        [.. target.Components.OfType<UIAnimation>().Where(animation => animation.id == id && !animation.isDestroyed)];

    /// <summary>Puts new words on a label, as the middle of a quick fade out and in.</summary>
    public static void SwapText(UiText label, string text, float duration)
    {
        var fadeOut = Alpha(label.Owner, 0, duration / 2);
        fadeOut.OnAnimationFinished = _ =>
        {
            label.Text = text;
            Alpha(label.Owner, 1, duration / 2).Play();
        };
        fadeOut.Play();
    }

    /// <summary>
    /// Starts from the beginning each time, so Play after Stop restarts the tween and does not
    /// resume it.
    /// </summary>
    public void Play()
    {
        if (useCurrentFrom)
        {
            fromValue = Current;
            fromColor = CurrentColor;
        }

        elapsedTime = 0;
        delayLeft = startDelay;
        isPlaying = true;
        if (startOnFirstFrame && delayLeft <= 0)
            Show(0);
    }

    /// <summary>
    /// Leaves the property at the value last written.
    /// </summary>
    public void Stop() => isPlaying = false;

    protected override void OnStarted()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        // The frame that uses up the delay shows nothing, and its surplus is not carried over: a
        // delay of 0.05 at 0.02 a frame takes three frames, and the tween begins on the fourth.
        if (delayLeft > 0)
        {
            delayLeft -= Clock.Delta;
            return;
        }

        elapsedTime += Clock.Delta;
        // A duration of 0 or less jumps to the end on the first frame. The elapsed time is capped,
        // so 0.6 of 0.5 seconds gives exactly 1 and the end value is reached without overshoot.
        var t = duration <= 0 ? 1 : MathF.Min(elapsedTime, duration) / duration;
        Show(t);
        if (t < 1)
            return;

        switch (loopType)
        {
            case LoopType.Repeat:
                elapsedTime = 0;
                break;
            // Swapping the ends makes the next pass run backwards, and the one after that forwards
            // again.
            case LoopType.Reverse:
                (fromValue, toValue, fromColor, toColor) = (toValue, fromValue, toColor, fromColor);
                elapsedTime = 0;
                break;
            default:
                isPlaying = false;
                if (destroyOnFinish)
                {
                    isDestroyed = true;
                    Destroy();
                }

                break;
        }

        // Comes after the state is settled, so a callback may call Play without isPlaying being
        // cleared behind it.
        OnAnimationFinished?.Invoke(Owner);
    }

    /// <summary>
    /// Reuses the object's unnamed animation of this type, so that two do not fight over one
    /// property. A reused one keeps its other settings, such as style, loopType and startDelay.
    /// </summary>
    static UIAnimation Make(SceneObject target, Type type, float? from, float to, float duration)
    {
        var animation = target.Components.OfType<UIAnimation>().FirstOrDefault(each => each.type == type
            && each.id.Length == 0 && !each.isDestroyed) ?? target.Add(new UIAnimation { type = type });
        animation.useCurrentFrom = from is null;
        animation.fromValue = from ?? 0;
        animation.toValue = to;
        animation.duration = duration;
        return animation;
    }

    /// <summary>
    /// Halfway through, EaseIn gives 0.125 and EaseOut 0.875. Custom without a curve is linear.
    /// </summary>
    float Eased(float t) => style switch
    {
        Style.EaseIn => t * t * t,
        Style.EaseOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Style.Custom => animationCurve?.At(t) ?? t,
        _ => t,
    };

    /// <summary>
    /// Must read from the same place that Show writes to, or a tween would jump at its start; for
    /// alpha both try the group before the graphic. Colour has its own getter below.
    /// </summary>
    float Current => type switch
    {
        Type.PositionX => RectT.AnchoredPosition.X,
        Type.PositionY => RectT.AnchoredPosition.Y,
        Type.ScaleX => Owner.LocalScale.X,
        Type.ScaleY => Owner.LocalScale.Y,
        Type.RotationZ => Owner.LocalAngles.Z,
        Type.Width => RectT.Width,
        Type.Height => RectT.Height,
        Type.Alpha => Owner.Get<UiGroup>()?.Alpha ?? Owner.Get<UiGraphic>()?.Alpha ?? 1,
        _ => 0,
    };

    /// <summary>
    /// Engine.Color is spelled out because plain Color would mean the factory method here.
    /// </summary>
    Color CurrentColor => Owner.Get<UiGraphic>()?.Color ?? Engine.Color.White;

    void Show(float t)
    {
        // The eased value is not clamped, so a custom curve that goes above 1 carries the property
        // past its end value.
        var f = Eased(t);
        var value = fromValue + (toValue - fromValue) * f;
        switch (type)
        {
            case Type.PositionX:
                // Replaces one axis and keeps the other as it is now, so X and Y tweens can run on
                // one object together.
                RectT.AnchoredPosition = RectT.AnchoredPosition with { X = value };
                break;
            case Type.PositionY:
                RectT.AnchoredPosition = RectT.AnchoredPosition with { Y = value };
                break;
            case Type.ScaleX:
                Owner.LocalScale = Owner.LocalScale with { X = value };
                break;
            case Type.ScaleY:
                Owner.LocalScale = Owner.LocalScale with { Y = value };
                break;
            case Type.RotationZ:
                Owner.LocalAngles = Owner.LocalAngles with { Z = value };
                break;
            case Type.Width:
                RectT.Width = value;
                break;
            case Type.Height:
                RectT.Height = value;
                break;
            case Type.Alpha when Owner.Get<UiGroup>() is { } group:
                group.Alpha = value;
                break;
            case Type.Alpha when Owner.Get<UiGraphic>() is { } graphic:
                graphic.Alpha = value;
                break;
            // Without a graphic no case matches and nothing is written, yet the tween still runs
            // its time and reports its end.
            case Type.Color when Owner.Get<UiGraphic>() is { } graphic:
                graphic.Color = fromColor + (toColor - fromColor) * f;
                break;
        }
    }
}
