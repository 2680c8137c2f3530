/*
 * Drags spline nodes with the pointer. A press picks the nodes near its height and notes where
 * they stand, each frame places them anew from those notes, and a release forgets them. The three
 * lists share their indices, so they must be filled and cleared together.
 */
namespace Vorla.Pottery;

/// <summary>A plainer way to shape: the nodes at the pointer's share of the screen's height follow it directly.</summary>
public sealed class ClayUI : Component
{
    const float Reach = 0.1f;

    readonly List<SceneObject> nodesToMove = [];
    readonly List<Vector3> cachePos = [];
    readonly List<float> cacheInten = [];
    Vector3 startPos;
    bool buttonIsDown;

    public required Spline spline { get; init; }
    public float intensity { get; init; } = 0.2f;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            Grip();

        if (buttonIsDown)
        {
            var mouseMoveX = Input.PointerPosition.X - startPos.X;
            // Moving from the noted position keeps the drag from adding up frame by frame.
            for (var i = 0; i < nodesToMove.Count; i++)
                nodesToMove[i].Position = cachePos[i] + Vector3.Back * (mouseMoveX * intensity * cacheInten[i]);
        }

        if (Input.PointerReleased)
            LetGo();
    }

    void Grip()
    {
        LetGo();
        (buttonIsDown, startPos) = (true, Input.PointerPosition.WithZ());
        var mouseScreen = startPos.Y / Screen.Height;
        foreach (var node in spline.Nodes)
        {
            // Heights are compared with a share from 0 to 1, so only nodes in about that range can
            // be gripped.
            var distance = MathF.Abs(node.Position.Y - mouseScreen);
            if (distance >= Reach)
                continue;

            nodesToMove.Add(node.Owner);
            cachePos.Add(node.Position);
            // The pull fades with distance: 0.1 at the pointer, 0.04 for a node 0.06 away.
            cacheInten.Add(Reach - distance);
        }
    }

    void LetGo()
    {
        buttonIsDown = false;
        nodesToMove.Clear();
        cachePos.Clear();
        cacheInten.Clear();
    }
}
