using System.Text.Json;

namespace Vorla.PixelArt;

/// <summary>
/// The heart of a pixel-art scene: the catalogue, the open picture with its palette and numbered pieces, the
/// highlight of the selected number, the saved record, the unlock flags and every picture's progress file.
/// </summary>
public sealed partial class XepHinhSo : Component
{
    /// <summary>The folder of the progress files, inside the data folder.</summary>
    public const string SaveFolder = "PixelNumber/SaveImages/";

    /// <summary>The model's true colours are read this long after it is made.</summary>
    const float NumberingDelaySeconds = 0.1f;

    const float OpeningDelaySeconds = 0.1f;

    public static XepHinhSo? Instance { get; private set; }

    public static string id { get; private set; } = "";

    public static bool hasModel3D { get; private set; }

    public static Dictionary<int, List<XepHinhPixel>> pieceCubeDic { get; } = [];

    public static event Action<List<Color>>? onLoadUIColorItem;

    public static event Action<int, string>? onUnlockPiece;

    public static event Action<string>? onTextureSaved;

    public required string keySaveData { get; init; }

    public required GroupPixelArtDic paramDic { get; init; }

    public Camera? camera2D { get; init; }

    public Camera? camera3D { get; init; }

    public Camera? mainCamera { get; private set; }

    /// <summary>The parent of the open model, which turns about its upright axis.</summary>
    public SceneObject? contentModel3D { get; init; }

    public Model3DRotaion? model3DRotaion { get; init; }

    /// <summary>What the open model stands on, a child of <see cref="contentModel3D"/>, put under its lowest cubes.</summary>
    public SceneObject? stand { get; init; }

    public Material? CubeMaterial { get; init; }

    public AudioClip[]? clickSound { get; init; }

    public AudioClip? winSound { get; init; }

    public string colorDefaultStr { get; init; } = "#FF4A4A";

    public Texture? textureModel { get; private set; }
    public Texture? textureModelGray { get; private set; }
    public Texture? textureSaved { get; private set; }

    public List<Color> colors { get; } = [];

    public int numberSelected { get; set; }

    public int blocks { get; private set; }

    public XepHinhSo2D? currentXepHinhSo2D { get; private set; }

    /// <summary>A board that is shown is cleared first: the player chose to replay it.</summary>
    public bool hasReloadTexture2D { get; set; }

    public Color HighlightColor => Color.Hex(colorDefaultStr);

    public PixelArtTextureData OpenPicture => paramDic[id];

    /// <summary>The open model's view, while a model is open.</summary>
    public CubeModelView? OpenModel { get; private set; }

    /// <summary>Two colours are the same when their channels' squared differences sum to under 1e-10.</summary>
    public static bool SameColor(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < 1e-10f;
    }

    public static void RaiseLoadUIColorItem(List<Color> palette) => onLoadUIColorItem?.Invoke(palette);

    public static void RaiseUnlockPiece(int number, string cubeId) => onUnlockPiece?.Invoke(number, cubeId);

    public void HightLightPiecesColor(int number)
    {
        if (!IsReady)
            return;
        if (hasModel3D)
        {
            if (!pieceCubeDic.TryGetValue(number, out var cubes))
            {
                Log.Error("Dont have number!");
                return;
            }

            if (pieceCubeDic.TryGetValue(numberSelected, out var previous))
            {
                foreach (var cube in previous)
                    cube.SetPieceNumberBGColor(Color.Hex(0xA1A1A1));
            }
            foreach (var cube in cubes)
                cube.SetPieceNumberBGColor(HighlightColor);
            numberSelected = number;
            return;
        }

        currentXepHinhSo2D?.HightLightPiecesColor(number);
        numberSelected = number;
    }

    public void UnHightLightPiecesColor()
    {
        if (!hasModel3D)
            currentXepHinhSo2D?.UnHightLightPiecesColor();
    }

    public void AnimationBlockPieceUsingPlane(bool isMainModel) =>
        currentXepHinhSo2D?.AnimationBlockPieceUsingPlane(isMainModel);

    /// <summary>Writes a painted cell into the progress texture, a shade off its true colour.</summary>
    public void SetSaveTextureColor(int blockIndex, int index)
    {
        if (textureModel is null || textureSaved is null)
            return;
        var (x, y) = PixelOf(blockIndex, index);
        Color c = textureModel[x, y];
        var d = SameColor(c, Color.White) ? -0.01f : 0.01f;
        textureSaved[x, y] = new Color(c.R + d, c.G + d, c.B + d, c.A);
        textureSaved.Apply(y, 1);
        canSaveTexture = true;
    }

    public Color GetColor(int blockIndex, int index)
    {
        var (x, y) = PixelOf(blockIndex, index);
        return textureSaved?[x, y] ?? Color.Clear;
    }

    public bool CheckColorAvaible(Color color) =>
        colors.Exists(entry => entry.CompareTwoColor(color, id == "" ? 0.05f : OpenPicture.colorAlpha));

    public void PlayClickSound() => SoundManager.Instance?.PlayerSound(clickSound?.NextTake());

    public void PlayWinSound() => SoundManager.Instance?.PlayerSound(winSound);

    /// <summary>Paints every piece of the selected number.</summary>
    public void PaintPieces()
    {
        if (!hasModel3D)
        {
            currentXepHinhSo2D?.PaintPieces();
            return;
        }

        if (pieceCubeDic.TryGetValue(numberSelected, out var cubes))
        {
            foreach (var cube in cubes.ToArray())
                cube.UnlockPiece(true);
        }
    }

    /// <summary>Shows the player where an open piece of the selected number is.</summary>
    public void Hint()
    {
        if (!hasModel3D)
        {
            currentXepHinhSo2D?.Hint();
            return;
        }

        if (pieceCubeDic.TryGetValue(numberSelected, out var cubes) && cubes.Find(cube => !cube.isUnlock) is { } open)
            model3DRotaion?.RotateFollowHint(open.cubeSide);
    }

    (int X, int Y) PixelOf(int blockIndex, int index)
    {
        index -= index % 2;
        var x = blockIndex % blocks * 10 + index % 20 / 2;
        var y = blockIndex / blocks * 10 + index / 20;
        return (x, y);
    }

    protected override void OnCreated()
    {
        Instance = this;
        rootAngle1 = Owner.LocalAngles;
        rootAngle2 = contentModel3D?.LocalAngles ?? default;
        onUnlockPiece += OnUnlockPiece3D;
    }

    protected override void OnStarted() => StartScene();

    protected override void OnDestroyed()
    {
        onUnlockPiece -= OnUnlockPiece3D;
        CloseScene();
        pieceCubeDic.Clear();
        hasModel3D = false;
        if (Instance == this)
            Instance = null;
        id = "";
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            SaveProgress();
    }

    protected override void OnAppQuit() => SaveProgress();

    void OnUnlockPiece3D(int number, string cubeId)
    {
        HintButton.Instance?.ResetHintFocus();
        if (cubeId != "")
            pixel3DSaveData.Add(cubeId);
    }
}
