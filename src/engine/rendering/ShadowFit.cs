namespace Vorla.Engine;

/// <summary>Keeps a camera's shadow map on the things that cast shadows, and moves it as seldom as it can.</summary>
sealed class ShadowFit
{
    const float Margin = 0.07f;
    const float SlackBeforeShrinking = 1.7f;

    /// <summary>Of the view's width. It keeps the shadow of a small, lone toy as soft as any other.</summary>
    const float SmallestShare = 1f;

    Matrix4x4 worldToSun;
    Box? wanted;
    Box area;
    float viewWidth;

    /// <summary>From the world to the map, 0..1 across it and along the light.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    public void Begin(Vector3 sunDirection)
    {
        worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(sunDirection).Inverted);
        wanted = null;
    }

    public void Include(in Box caster, float viewWidthThere)
    {
        var seenFromSun = caster.Transformed(worldToSun);
        viewWidth = wanted is null ? viewWidthThere : MathF.Min(viewWidth, viewWidthThere);
        wanted = wanted?.Including(seenFromSun) ?? seenFromSun;
    }

    /// <summary>False if nothing was included.</summary>
    public bool End()
    {
        if (wanted is not { } box)
            return false;

        var size = Vector3.Max(box.Size, new Vector3(MathF.Max(viewWidth * SmallestShare, 0.01f)));
        var clearOfEdges = Box.Around(area.Center, area.Size * (1 - Margin));
        var fits = clearOfEdges.Contains(box.Min) && clearOfEdges.Contains(box.Max);
        if (!fits || area.Size.XY.Length() > size.XY.Length() * SlackBeforeShrinking)
            area = Box.Around(box.Center, size * (1 + 2 * Margin));

        WorldToShadow =
            worldToSun * Matrix4x4.CreateTranslation(-area.Min) * Matrix4x4.CreateScale(Vector3.One / area.Size);
        return true;
    }
}
