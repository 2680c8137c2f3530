namespace Vorla;

/// <summary>Answers a press on a body before the physics has moved it.</summary>
public sealed class GrabFeedback : Component, IPressHandler
{
    const float SwellSeconds = 0.3f;

    /// <summary>What swells: a child, so that the collider keeps its size.</summary>
    public required SceneObject Look { get; init; }

    public float Swell { get; init; } = 0.14f;

    public void OnPress(Pointer pointer)
    {
        Look.PunchScale(Swell, SwellSeconds);
        Effects.Ripple.PlayOnScreen(pointer.Position);
    }
}
