namespace Vorla.CutGrass2;

/// <summary>A cutter that follows a dragging finger over the ground and mows the mask grass patches it passes.</summary>
public sealed class GrassSpawn : Component, ITriggerEnterHandler
{
    /// <summary>The name of the ground that the cutter rides on.</summary>
    public const string GroundName = "BG";

    const float RayLength = 100;

    public required Camera mainCamera { get; init; }

    /// <summary>The layer of the ground.</summary>
    public required int groundLayer { get; init; }

    public bool isDown { get; private set; }
    public Vector2 lastMousePos { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other is not SphereCollider sphere || other.Owner.Get<CreateMaskGrass>() is not { MaskTex: { } mask })
            return;

        GrassMask.CutAt(mask, sphere.Center);
        sphere.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            (lastMousePos, isDown) = (Input.PointerPosition, true);
        if (Input.PointerReleased)
            isDown = false;
        if (!isDown)
            return;

        var ray = mainCamera.RayThrough(Input.PointerPosition);
        if (Physics.Raycast(ray, out var hit, RayLength, LayerMask.Only(groundLayer)) && hit.Object.Name == GroundName)
            Owner.Position = hit.Point;
    }
}
