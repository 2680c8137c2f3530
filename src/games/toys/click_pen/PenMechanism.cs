namespace Vorla;

/// <summary>The pen's moving parts: each click drives them all the way down before they spring to their catch.</summary>
public sealed class PenMechanism : Component
{
    const float Overtravel = 1.35f;
    const float DownSeconds = 0.05f;
    const float SettleSeconds = 0.2f;

    Tween? motion;
    bool isOut;

    /// <summary>The button, the refill and its tip, which move as one.</summary>
    public required SceneObject Refill { get; init; }

    /// <summary>Its origin is its fixed, lower end.</summary>
    public required SceneObject Spring { get; init; }

    /// <summary>The whole pen, which jumps a little.</summary>
    public required SceneObject Body { get; init; }

    public void Latch(bool tipOut)
    {
        if (tipOut == isOut)
            return;

        isOut = tipOut;
        motion?.Stop();
        motion = Owner.Sequence()
            .Append(Owner.TweenValue(Depth, Overtravel, DownSeconds, SetDepth))
            .Append(Owner.TweenValue(Overtravel, tipOut ? 1 : 0, SettleSeconds, SetDepth).With(Ease.OutBack));

        Body.PunchScale(new Vector3(0.06f, -0.025f, 0.06f), 0.3f);
        Body.PunchAngles(new(0, tipOut ? 14 : -14, 0), 0.45f);
        Effects.Ripple.PlayAt(Body.PointToWorld(new(0, PenModels.ButtonTop - 0.6f, -1.2f)), 1.4f, Theme.Coral);
        if (tipOut)
            Effects.Sparkles.PlayAt(Body.PointToWorld(new(0, PenModels.Nose - PenModels.Stroke, -0.6f)), 0.8f);
    }

    float Depth() => -Refill.LocalPosition.Y / PenModels.Stroke;

    void SetDepth(float strokes)
    {
        var travel = strokes * PenModels.Stroke;
        Refill.LocalPosition = new(0, -travel, 0);
        Spring.LocalScale = new(1, 1 - travel / PenModels.SpringLength, 1);
    }
}
