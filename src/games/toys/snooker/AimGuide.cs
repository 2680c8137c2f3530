namespace Vorla;

/// <summary>Shows a shot's strength in the arrow's length and colour, and draws the cue back and drives it home.</summary>
public sealed class AimGuide : Component
{
    const float ShortestArrow = 0.14f;
    const float LongestArrow = 0.78f;
    const float NearestTip = 0.06f;
    const float FurthestTip = 0.26f;
    const float StrokeSeconds = 0.05f;
    const float FadeSeconds = 0.35f;

    static readonly Gradient Heat = new(Color.White, Theme.Lemon, Theme.Tangerine, Theme.Coral);

    bool wasAiming;

    public required BillardGame Game { get; init; }

    /// <summary>In the arrow's space, from its foot to <see cref="Head"/>.</summary>
    public required LineView Shaft { get; init; }

    public required MeshView Head { get; init; }

    /// <summary>Its tip is at its origin, and it points along z.</summary>
    public required MeshView Cue { get; init; }

    protected override void OnLateFrame()
    {
        var isAiming = Game.arrow.Active;
        if (isAiming)
            Show(Game.force.Length());
        else if (wasAiming)
            Strike();
        wasAiming = isAiming;
    }

    void Show(float strength)
    {
        Shaft.Points[1] = Head.Owner.LocalPosition = Vector3.Forward * Maths.Mix(ShortestArrow, LongestArrow, strength);
        Shaft.Color = Head.Tint = Heat.At(strength);

        Cue.Owner.StopTweens();
        Cue.Owner.Rotation = Game.arrow.Rotation;
        Cue.Owner.Position = Game.arrow.Position - Game.arrow.Forward * Maths.Mix(NearestTip, FurthestTip, strength);
        (Cue.Enabled, Cue.Tint) = (true, Color.White);
    }

    void Strike()
    {
        var ball = Game.cueBall.Owner.Position;
        Effects.SmokePuff.PlayAt(ball, 0.02f + 0.04f * Game.force.Length(), Theme.Ice);
        Cue.Owner.TweenPosition(ball, StrokeSeconds);
        Cue.TweenAlpha(0, FadeSeconds).With(Ease.InQuad).Then(() => Cue.Enabled = false);
    }
}
