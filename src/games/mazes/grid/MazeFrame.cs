namespace Vorla;

/// <summary>What the slide mazes' scenes share around the maze: the camera that frames it and the way to start over.</summary>
public static class MazeFrame
{
    /// <summary>Degrees below the horizon that the mazes are seen from.</summary>
    const float Pitch = 58;

    const float FieldOfView = 24;

    /// <summary>The screen between the top buttons and the banner, for a maze without a row of variants.</summary>
    public static readonly Rect AreaWithoutVariants = Rect.Between(new(0, Stage.BannerHeight), Stage.PlayArea.Max);

    /// <summary>A camera that frames every level of the generator within the area, by default the play area.</summary>
    public static Camera Camera(Stage stage, MazeGenerator generator, float wallHeight, Rect? area = null)
    {
        var camera = stage.AimCamera(width: 10, pitch: Pitch, fieldOfView: FieldOfView);
        camera.Lighting.SunDirection = new Vector3(0.35f, -1, 0.45f).Normalized;
        camera.Owner.Add(new MazeCamera
        {
            Camera = camera,
            Generator = generator,
            Pitch = Pitch,
            Area = area ?? Stage.PlayArea,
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
