namespace Vorla.Pottery;

/// <summary>Lets only those parts be touched that have clay in them, or lie just above its lip.</summary>
public sealed class ClayBands : Component
{
    const float Headroom = 0.15f;

    public required ClayBody Clay { get; init; }
    public required ObjectPart[] Parts { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var part in Parts)
            part.Owner.Active = part.index < Clay.Height + Headroom;
    }
}
