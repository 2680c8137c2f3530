/*
 * Lays the links afresh in each late frame from the current positions of both ends.
 */
namespace Vorla.RagdollBuddy;

/// <summary>Strings the links of a chain evenly between two points of two parts.</summary>
public sealed class ChainView : Component
{
    public required SceneObject from { get; init; }
    public required Vector3 fromPoint { get; init; }
    public required SceneObject to { get; init; }
    public required SceneObject[] links { get; init; }

    protected override void OnLateFrame()
    {
        var start = from.PointToWorld(fromPoint);
        var end = to.Position;
        var degrees = MathF.Atan2(end.Y - start.Y, end.X - start.X) * Maths.DegreesPerRadian + 90;
        for (var i = 0; i < links.Length; i++)
        {
            // The half step centres each link in its share: four links sit at 0.125, 0.375, 0.625
            // and 0.875 of the way.
            links[i].Position = Vector3.Lerp(start, end, (i + 0.5f) / links.Length);
            // Straight down is -90 degrees, so adding 90 leaves a hanging link unturned.
            links[i].Angles = new(0, 0, degrees + (i % 2) * 90);
        }
    }
}
