namespace Vorla;

/// <summary>Draws a camera's picture through a material, for as long as it runs.</summary>
public sealed class CameraEffect : Component
{
    public required Camera camera { get; init; }

    /// <summary>With none, the picture stays as it is.</summary>
    public Material? material { get; set; }

    protected override void OnLateFrame() => camera.Effect = material;

    protected override void OnDisabled() => camera.Effect = null;
}
