namespace Vorla.CutGrass2;

/// <summary>
/// What the mask-textured grass patches share: an 8 by 8 mask, white where the grass stands and black where it is cut,
/// and a grid of sphere colliders over the patch's 10 units square.
/// </summary>
public static class GrassMask
{
    public const int Size = 8;
    public const string Property = "_MaskTex";

    /// <summary>The side of a patch in its own units.</summary>
    public const float PatchSide = 10;

    public static readonly Rgba Standing = Color.White;
    public static readonly Rgba Cut = Color.Black;

    /// <summary>A mask of uncut grass.</summary>
    public static Texture New()
    {
        var mask = new Texture(Size, Size) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Blocky };
        mask.Fill(Standing);
        mask.Apply();
        return mask;
    }

    /// <summary>Blacks out the pixel under a collider's centre, given in the patch's own units.</summary>
    public static void CutAt(Texture mask, Vector3 center)
    {
        mask[(int)(center.X / PatchSide * Size), (int)(center.Z / PatchSide * Size)] = Cut;
        mask.Apply();
    }

    /// <summary>Adds resolution by resolution colliders to the patch, row by row, into the list.</summary>
    public static void AddColliders(SceneObject patch, int resolution, float radius, List<SphereCollider> into)
    {
        for (var i = 0; i < resolution; i++)
        {
            for (var j = 0; j < resolution; j++)
            {
                var center = new Vector3(
                    radius + j / (float)resolution * PatchSide, 0.5f, radius + i / (float)resolution * PatchSide);
                into.Add(patch.Add(new SphereCollider { Center = center, Radius = radius }));
            }
        }
    }

    /// <summary>Gives the patch's views its material, with the mask in it.</summary>
    public static void Dress(SceneObject patch, Material material, Texture mask)
    {
        material.Set(Property, mask);
        foreach (var view in patch.AllBelow<MeshView>(includeInactive: true))
            view.Material = material;
    }
}
