namespace Vorla;

/// <summary>On a verdict's text: for as long as that shows, its lamp throws a pulsing halo.</summary>
public sealed class LampFlare : Component
{
    public required UiImage Lamp { get; init; }
    public required UiImage Halo { get; init; }
    public required ParticleEffect Burst { get; init; }

    protected override void OnEnabled()
    {
        Halo.Owner.Active = true;
        Lamp.Owner.PunchScale(0.25f, 0.5f);
        Burst.PlayOn(Lamp.Owner, scale: 1.2f);
    }

    protected override void OnFrame() => Halo.Alpha = 0.75f + 0.25f * Maths.Sin(Clock.Now * 500);

    protected override void OnDisabled() => Halo.Owner.Active = false;
}
