namespace Vorla.PixelArt;

/// <summary>One cube of a model: its number, its true colour, whether it is painted and the face it shows.</summary>
public sealed class XepHinhPixel
{
    const float AnimSeconds = 0.5f;
    const float SwellSeconds = 0.35f;
    const float SwellSize = 0.4f;

    public XepHinhPixel(string name, Vector3 place, Color color)
    {
        Name = name;
        Place = place;
        BaseColor = color;
        idPixel = name.Replace(" ", "");
    }

    /// <summary>The cube object's name, spaces and all.</summary>
    public string Name { get; }

    /// <summary>Its place on the model's grid, one unit a cube.</summary>
    public Vector3 Place { get; }

    public bool isUnlock { get; private set; }

    public bool isMainModel { get; private set; }

    public PixelCubeSide cubeSide { get; set; }

    public bool isNoSide { get; set; } = true;

    public int number { get; set; }

    public Color color { get; set; }

    public string idPixel { get; }

    /// <summary>What the model's colour says the cube is; its <see cref="color"/> once it is numbered.</summary>
    public Color BaseColor { get; set; }

    /// <summary>When the player painted it, on the scaled clock; it swells for a moment then.</summary>
    public float PaintedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>0 while unpainted, 1 once painted, between while it changes.</summary>
    public float Anim { get; set; }

    /// <summary>The background of its number: the highlight colour while its number is selected.</summary>
    public Color BackgroundColor { get; private set; } = Color.Hex(0xA1A1A1);

    /// <summary>Whether its background is the highlight, which the shader shows as a glow.</summary>
    public bool IsHighlighted { get; private set; }

    public void SetPieceNumberBGColor(Color color)
    {
        BackgroundColor = color;
        IsHighlighted = XepHinhSo.Instance is { } controller && XepHinhSo.SameColor(color, controller.HighlightColor);
    }

    /// <summary>Paints the cube; with the check, only a cube of the selected number or one under an armed bomb.</summary>
    public void UnlockPiece(bool isCheckNumber)
    {
        if (isUnlock)
            return;

        if (isCheckNumber && number != XepHinhSo.Instance?.numberSelected)
        {
            if (UIPixelColor.Instance is not { hasBomb: true })
                return;
            Paint(true);
            XepHinhSo.RaiseUnlockPiece(number, idPixel);
            return;
        }

        Paint(isCheckNumber);
        if (isCheckNumber)
            XepHinhSo.RaiseUnlockPiece(number, idPixel);
    }

    /// <summary>Swells once more, as when it was painted: its whole number is finished.</summary>
    public void Celebrate() => PaintedAt = Clock.Now;

    /// <summary>How much bigger than at rest it is drawn: a quick swell and settle after the player paints it.</summary>
    public float Swell(float now)
    {
        var since = (now - PaintedAt) / SwellSeconds;
        return since is >= 0 and < 1 ? 1 + SwellSize * MathF.Sin(MathF.PI * since) * (1 - since) : 1;
    }

    /// <summary>Lets the figure fade when the model is in the main view; painted cubes keep their colour.</summary>
    public void AnimationAnim(SceneObject owner, bool isMainModel)
    {
        var target = isMainModel ? 0 : 1;
        if (Anim == target || isUnlock)
            return;
        this.isMainModel = isMainModel;
        owner.TweenValue(Anim, target, AnimSeconds, value => Anim = value);
    }

    void Paint(bool byPlayer)
    {
        if (byPlayer)
            PaintedAt = Clock.Now;
        if (Anim == 1)
            BaseColor = color;
        Anim = 1;
        isUnlock = true;
    }
}
