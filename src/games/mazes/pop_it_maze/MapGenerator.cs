namespace Vorla.Game9;

/// <summary>Builds a pop-it maze: a silicone tile with a bubble on every floor cell, each one an objective.</summary>
public sealed class MapGenerator : MazeGenerator
{
    protected override string CounterKey => "paint_slider_level";

    protected override bool KeepsFloorRotation => true;

    protected override void OnFloor(Coordinate cell, SceneObject tile, Vector3 at) => SpawnObjective();
}
