namespace Vorla.CutGrass2;

/// <summary>Tells its view's shader where a held finger is, so that the grass there can bow away from it.</summary>
public sealed class ShaderInteractor : Component
{
    public const string Property = "_PositionMoving";

    /// <summary>The height at which the finger's point is handed over; the shaders read only its x and z.</summary>
    const float PointHeight = -2.5f;

    public required MeshView renderer { get; init; }
    public required Camera mainCam { get; init; }

    /// <summary>How far beyond the camera's near plane the finger's point is taken.</summary>
    public float mousePosOffset { get; init; }

    protected override void OnFrame()
    {
        if (!Input.PointerHeld)
            return;

        var point = mainCam.ScreenToWorld(Input.PointerPosition, mainCam.Near + mousePosOffset);
        renderer.Material.Set(Property, new Vector4(point.X, PointHeight, point.Z, 0));
    }
}
