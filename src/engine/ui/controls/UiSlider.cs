namespace Vorla.Engine;

/// <summary>A value chosen by pressing or dragging along the rectangle's longer side, rightward or upward.</summary>
public class UiSlider : UiControl, IPressHandler, IDragHandler
{
    /// <summary>Raised with the new value, whether a finger or code changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>The knob: a child whose anchors are moved along the slider.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>An image that is filled up to the value.</summary>
    public UiImage? Fill { get; init; }

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = value;
            if (Owner is null || Value == before)
                return;

            Show();
            Changed?.Invoke(Value);
        }
    }

    int Axis => UiRect.Height > UiRect.Width ? 1 : 0;

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var (track, point) = (UiRect.Bounds, UiRect.ToLocal(pointer.Position));
        if (Interactable)
            Value = Maths.Mix(Min, Max, Maths.Fraction(track.Min[Axis], track.Max[Axis], point[Axis]));
    }

    protected override void OnEnabled() => Show();

    void Show()
    {
        var share = Maths.Fraction(Min, Max, Value);
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Align.Center.WithElement(Axis, share);
    }
}
