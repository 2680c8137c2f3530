namespace Vorla.PixelArt;

/// <summary>What both pixel-art scenes are built of, round their own camera and pictures.</summary>
static class PixelArtStage
{
    /// <summary>The highlight of the selected number's open pieces: a soft sky blue that reads on the greys.</summary>
    const string Highlight = "#A9D6FF";

    public static XepHinhSo Controller(Stage stage, string key, SceneObject owner, GroupPixelArtDic catalogue,
        Camera? camera2D = null, Camera? camera3D = null, SceneObject? model = null, Model3DRotaion? rotator = null,
        SceneObject? stand = null) =>
        owner.Add(new XepHinhSo
        {
            keySaveData = key,
            paramDic = catalogue,
            camera2D = camera2D,
            camera3D = camera3D,
            contentModel3D = model,
            model3DRotaion = rotator,
            stand = stand,
            CubeMaterial = camera3D is null ? null : PixelArtLooks.CubeSurface(Color.Hex(Highlight)),
            clickSound = PixelArtSounds.Clicks,
            winSound = Sounds.Win,
            colorDefaultStr = Highlight,
        });

    /// <summary>The touch rules, the screen's controls, the picture strip and the walk-through.</summary>
    public static void Play(Stage stage, XepHinhSo controller, CameraController2D? flat = null, CameraController3D? deep = null)
    {
        var ui = PixelArtHud.Build(stage, controller, out var hud);
        var back = stage.Back.Owner.Require<UiButton>();
        back.Clicked -= stage.Back.LoadMainMenu;
        back.Clicked += ui.OnButtonBackMainMenuClicked;
        var menu = PixelArtHud.Menu(stage, controller);
        PixelArtHud.Tutorial(stage, controller, ui, hud, menu, cubes: deep is not null);
        stage.World.Add(new XepHinhControl
        {
            controller = controller,
            adsTriggerManager = stage.Ads,
            paintSounds = PixelArtSounds.Dabs,
            bombSound = PixelArtSounds.Bursts,
        });

        if (flat is not null)
        {
            flat.buttonZoom = hud.WholePicture;
            flat.pictureMenu = menu.group.Parent;
        }
        if (deep is not null)
            deep.buttonZoom = hud.WholePicture;
    }
}
