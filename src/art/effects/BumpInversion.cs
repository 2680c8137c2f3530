namespace Vorla.Art;

/// <summary>Poses a silicone bump that is turning inside out through its two blend shapes, rim first, then dome.</summary>
public static class BumpInversion
{
    /// <summary>Left runs from 1 as the press begins to 0 once the bump has gone through.</summary>
    public static void Pose(MeshView mesh, Curve rim, Curve dome, float left)
    {
        mesh.SetBlendWeight(0, 100 - rim.At(left) * 100);
        mesh.SetBlendWeight(1, 100 - dome.At(left) * 100);
    }

    /// <summary>Stands the bump up again, as it was before it was pressed.</summary>
    public static void Raise(MeshView mesh)
    {
        mesh.SetBlendWeight(0, 0);
        mesh.SetBlendWeight(1, 0);
    }
}
