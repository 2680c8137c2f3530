namespace Vorla.CutGrass2;

/// <summary>Tells a material where its object is and which way it faces, for a shader that draws round it.</summary>
public sealed class MapTexPos : Component
{
    public required Material mat { get; init; }
    public bool active { get; set; } = true;
    public float angle { get; private set; }

    protected override void OnFrame()
    {
        if (!active)
            return;

        angle = (360 - Owner.Angles.Y) * 3.1415927f / 180;
        mat.Set("_Angle", angle);
        mat.Set("_LocalPos", new Vector4(Owner.Position, 0));
    }
}
