namespace Vorla.Engine;

/// <summary>
/// The rectangle of a UI object, in pixels, hung from its parent's by anchors. The object's position is the
/// rectangle's pivot, so it can be moved through either.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 anchorPoint;
    Vector2 positionBeforeAttaching;

    /// <summary>The bottom-left anchor, as a share of the parent. Anchors that lie apart stretch with it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Align.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The point that it is placed by, and scales and turns about, as a share of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>How much larger it is than the span between its anchors; its very size while they coincide.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner is null ? positionBeforeAttaching : Owner.LocalPosition.XY - anchorPoint;
        set
        {
            if (Owner is null)
                positionBeforeAttaching = value;
            else
                Owner.LocalPosition = (anchorPoint + value).WithZ(Owner.LocalPosition.Z);
        }
    }

    /// <summary>The size before any scaling.</summary>
    public Vector2 Size
    {
        get => Owner is null ? ExtraSize : Bounds.Size;
        set => ExtraSize = value - (Owner is null ? default : (AnchorMax - AnchorMin) * ParentBounds.Size);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>Keeps a row, column or grid from placing this child.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright rectangle of the screen that it takes up.</summary>
    public Rect ScreenBounds => ToScreen(Bounds);

    Rect ParentBounds => Owner.Parent?.Get<UiRect>()?.Bounds
        ?? (Owner.Parent?.GetAbove<UiRect>() is null ? Screen.Bounds : default);

    /// <summary>That size, with its middle at (x, y) from the parent's middle.</summary>
    public static UiRect Centered(float width, float height, float x = 0, float y = 0) =>
        new() { ExtraSize = new(width, height), AnchoredPosition = new(x, y) };

    /// <summary>The whole parent, less a margin all round.</summary>
    public static UiRect Fill(float margin) => Fill(margin, margin, margin, margin);

    /// <summary>The whole parent, less a margin on each side.</summary>
    public static UiRect Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        ExtraSize = -new Vector2(left + right, bottom + top),
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
    };

    /// <summary>That size, with its own <see cref="Align"/> spot at (x, y) from the same spot of the parent.</summary>
    public static UiRect Pinned(Vector2 spot, float width, float height, float x = 0, float y = 0) => new()
    {
        AnchorMin = spot,
        AnchorMax = spot,
        Pivot = spot,
        Size = new(width, height),
        AnchoredPosition = new(x, y),
    };

    /// <summary>That size, with its middle at (x, y) from an <see cref="Align"/> spot of the parent.</summary>
    public static UiRect At(Vector2 spot, float width, float height, float x = 0, float y = 0) =>
        new() { AnchorMin = spot, AnchorMax = spot, Size = new(width, height), AnchoredPosition = new(x, y) };

    /// <summary>That size, with its pivot at a place measured from the parent's middle.</summary>
    public static UiRect Hung(Vector2 pivot, Vector2 size, Vector2 place) =>
        new() { AnchorMin = Align.Center, AnchorMax = Align.Center, Pivot = pivot, Size = size, AnchoredPosition = place };

    /// <summary>A strip along one whole <see cref="Align"/> edge, <paramref name="inset"/> away from it.</summary>
    public static UiRect Strip(Vector2 edge, float thickness, float inset = 0)
    {
        var inward = (Align.Center - edge) * 2;
        var along = Vector2.One - Vector2.Abs(inward);
        return new()
        {
            AnchorMin = edge - along / 2,
            AnchorMax = edge + along / 2,
            Pivot = edge,
            ExtraSize = Vector2.Abs(inward) * thickness,
            AnchoredPosition = inward * inset,
        };
    }

    /// <summary>Makes it cover its parent exactly.</summary>
    public void FillParent() =>
        (AnchorMin, AnchorMax, ExtraSize, AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>A screen point in the space of <see cref="Bounds"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flattened, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Whether it covers a screen point, however it is turned or scaled.</summary>
    public bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(Flattened, out var inverse) && Bounds.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>The upright rectangle of the screen round a rectangle of the object's own space.</summary>
    public Rect ToScreen(Rect local)
    {
        var matrix = Flattened;
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * local.Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * local.Height);
        return Rect.Around(Vector2.Transform(local.Center, matrix), across + up);
    }

    // Depth is left out, so that an object whose z scale is zero can still be pressed.
    Matrix3x2 Flattened
    {
        get
        {
            ref readonly var world = ref Owner.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private protected override void OnAttached()
    {
        AnchoredPosition += positionBeforeAttaching;
        Owner.Reparented += Refresh;
        Refresh();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (Owner is not null)
            Refresh();
    }

    void Refresh()
    {
        var parent = ParentBounds;
        var position = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = position;

        var size = (AnchorMax - AnchorMin) * parent.Size + ExtraSize;
        var bounds = Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.Refresh();
    }
}
