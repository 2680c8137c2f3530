namespace Vorla;

/// <summary>What the slide mazes' scenes share around the maze: the camera that frames it and the way to start over.</summary>
public static class MazeFrame
{
    /// <summary>Degrees below the horizon that the mazes are seen from.</summary>
    const float Pitch = 58;

    const float FieldOfView = 24;

    /// <summary>A camera that frames every level of the generator within the play area.</summary>
    public static Camera Camera(Stage stage, MazeGenerator generator, float wallHeight)
    {
        var camera = stage.AimCamera(width: 10, pitch: Pitch, fieldOfView: FieldOfView);
        camera.Lighting.SunDirection = new Vector3(0.35f, -1, 0.45f).Normalized;
        camera.Owner.Add(new MazeCamera
        {
            Camera = camera,
            Generator = generator,
            Pitch = Pitch,
            Area = Stage.PlayArea,
            WallHeight = wallHeight,
        });
        return camera;
    }

    /// <summary>The completion screen, the label and the button that plays the level again from its start.</summary>
    public static SceneObject Completion(Stage stage, Func<MazeLevelManager> manager)
    {
        stage.Canvas.RoundButton("Reset", Symbols.Restart, Theme.Sky, Stage.CornerButton(), () => manager().ResetLevel());
        return stage.Completion(() => manager().NextLevel());
    }
}
