namespace Vorla.RagdollBuddy;

/// <summary>Draws a rope from its hook to the point of a part that it holds.</summary>
public sealed class RopeView : Component
{
    public required LineView line { get; init; }
    public required Vector3 hook { get; init; }
    public required SceneObject holds { get; init; }
    public required Vector3 at { get; init; }

    protected override void OnLateFrame()
    {
        line.Points[0] = hook;
        line.Points[1] = holds.PointToWorld(at) with { Z = hook.Z };
    }
}
