using System.Text;
using System.Text.Json;

namespace Vorla.PixelArt;

/// <summary>The saved record, the unlock flags, the progress files and the opening of a picture.</summary>
public sealed partial class XepHinhSo
{
    bool canSaveTexture;
    bool isOpening;
    Routine? opening;

    public PixelNumberGame userDatas { get; private set; } = new();

    public PixelNumberGame UserData => userDatas;

    /// <summary>One flag per catalogue position; a position past the end is locked.</summary>
    public bool[] isUnlocked { get; private set; } = [];

    public string saveTexturePath => SaveFolder;

    /// <summary>The ids of the painted cubes of the open model, in painting order.</summary>
    public List<string> pixel3DSaveData { get; } = [];

    public Vector3 rootAngle1 { get; private set; }

    public Vector3 rootAngle2 { get; private set; }

    /// <summary>Whether the open picture's progress texture changed since it opened.</summary>
    public bool CanSaveTexture => canSaveTexture;

    /// <summary>
    /// Whether the open picture is numbered and its colours listed. Until then the colour list and the tools still
    /// belong to the picture before, and a press does nothing.
    /// </summary>
    public bool IsReady => !isOpening && (hasModel3D ? OpenModel is not null : currentXepHinhSo2D is { IsBuilt: true });

    /// <summary>Whether the tutorial of the open picture's kind is still to be shown.</summary>
    public bool IsTutorialPending => hasModel3D ? userDatas.hasTutorial3D : userDatas.hasTutorial2D;

    const int FreePictures = 1;

    string UnlockKey => keySaveData + "_Ads";

    string SelectedKey => keySaveData + "_Selected";

    string DefaultUnlocks => keySaveData == "PixelNumber2D"
        ? "true, false, false, false, false, false"
        : "true, false, false, false, false, false, false, false, false, false, false, false";

    public bool IsUnlocked(int index) => index >= 0 && index < isUnlocked.Length && isUnlocked[index];

    public void Unlock(int index)
    {
        if (index < 0)
            return;
        if (index >= isUnlocked.Length)
            isUnlocked = [.. isUnlocked, .. new bool[index + 1 - isUnlocked.Length]];
        isUnlocked[index] = true;
        SetAdsData();
    }

    /// <summary>The file of a picture's progress, by the kind of the open picture.</summary>
    public string ProgressFile(string pictureId) => ProgressFile(pictureId, hasModel3D);

    public string ProgressFile(string pictureId, bool model) =>
        SaveFolder + keySaveData + "_" + pictureId + (model ? ".txt" : ".png");

    /// <summary>Whether the picture has progress to carry on with; a damaged file is kept aside and counts as none.</summary>
    public bool HasSaveData(string pictureId) => hasModel3D && paramDic[pictureId].template3D is { } template
        ? StoredCubes(pictureId, template()) is not null
        : StoredTexture(pictureId) is not null;

    /// <summary>The flat picture's progress: the stored one when it can be read, else the grey picture.</summary>
    public Texture GetTexture(string pictureId)
    {
        var grey = paramDic[pictureId].spriteModelGray.Texture;
        var texture = StoredTexture(pictureId) ?? new Texture(grey.Width, grey.Height, [.. grey.Pixels]);
        texture.Filter = TextureFilter.Blocky;
        return texture;
    }

    /// <summary>The flat picture's stored progress, or none; a file that is no picture of its size is kept aside.</summary>
    Texture? StoredTexture(string pictureId)
    {
        var grey = paramDic[pictureId].spriteModelGray.Texture;
        return DataFolder.Current.Read(
            ProgressFile(pictureId, model: false),
            bytes => Texture.FromPng(bytes, grey.Width, grey.Height));
    }

    /// <summary>
    /// The model's stored painted cubes, or none. A list that names a cube the model lacks, or one cube twice, is kept
    /// aside whole, since it was not written for this model.
    /// </summary>
    List<string>? StoredCubes(string pictureId, CubeModel model)
    {
        var cubes = model.Blocks.Select(block => block.Name.Replace(" ", "")).ToHashSet();
        return DataFolder.Current.ReadText(ProgressFile(pictureId, model: true), text =>
        {
            var painted = JsonSerializer.Deserialize<List<string?>>(text);
            if (painted is null)
                return null;
            if (painted.Any(cube => cube is null || !cubes.Contains(cube)))
                throw new FormatException("it names a cube that the model does not have");
            if (painted.Distinct().Count() != painted.Count)
                throw new FormatException("it names a cube twice");
            return painted.ConvertAll(cube => cube!);
        });
    }

    public void SaveTexture(Texture texture, string pictureId)
    {
        if (TutorialController.isTutorial || !canSaveTexture)
            return;
        DataFolder.Current.Write(ProgressFile(pictureId, model: false), texture.ToPng());
        canSaveTexture = false;
        onTextureSaved?.Invoke(pictureId);
    }

    public void Save3DData()
    {
        if (TutorialController.isTutorial)
            return;
        var line = JsonSerializer.Serialize(pixel3DSaveData) + "\n";
        DataFolder.Current.Write(ProgressFile(id, model: true), Encoding.UTF8.GetBytes(line));
    }

    public void Read3DData() => Read3DData(OpenPicture.template3D!());

    void Read3DData(CubeModel model)
    {
        if (StoredCubes(id, model) is { } stored)
            pixel3DSaveData.AddRange(stored);
    }

    public void RemoveSaveTexture(string pictureId)
    {
        var file = ProgressFile(pictureId);
        if (DataFolder.Current.Exists(file))
            DataFolder.Current.Delete(file);
        onTextureSaved?.Invoke(pictureId);
    }

    public void RePlayPixelArt(string pictureId)
    {
        if (Entry(pictureId) is { } entry)
            entry.isPaited = false;
        SaveData();
        RemoveSaveTexture(pictureId);
        if (pictureId == id && hasModel3D)
            pixel3DSaveData.Clear();
    }

    public void SaveData() => Preferences.SetText(keySaveData, userDatas.ToJson());

    public void SavePixelArtData()
    {
        if (Entry(id) is { } entry)
            entry.isPaited = true;
        SaveData();
    }

    public void SetAdsData() => Preferences.SetText(UnlockKey, UnlockList.Format(isUnlocked));

    public string GetSelectedId() => Preferences.GetText(SelectedKey);

    /// <summary>The stored record as it is now, or none when it is not a record at all.</summary>
    public PixelNumberGame? StoredRecord(ICollection<string>? faults = null)
    {
        try
        {
            return PixelNumberGame.Parse(Preferences.GetText(keySaveData), faults);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    PixelNumberData? Entry(string pictureId) => userDatas.pixelNumberDatas.Find(entry => entry.id == pictureId);

    /// <summary>Opens a picture, keeping the progress of the one it replaces; one chosen meanwhile replaces it.</summary>
    public void LoadData(string idNew)
    {
        opening?.Stop();
        opening = Run(Opening(idNew));
    }

    IEnumerator<Wait> Opening(string idNew)
    {
        isOpening = true;
        TimeCounter.Instace?.StartCountTime(Owner.Scene.Name, idNew);
        HintButton.Instance?.ResetHintFocus();
        if (id != "" && textureSaved is not null)
        {
            SaveTexture(textureSaved, id);
            textureSaved = null;
            if (currentXepHinhSo2D is not null)
                currentXepHinhSo2D.Owner.Active = false;
        }
        if (pixel3DSaveData.Count > 0)
            Save3DData();
        pixel3DSaveData.Clear();

        canSaveTexture = false;
        id = idNew;
        var picture = paramDic[idNew];
        hasModel3D = picture.template3D is not null;
        Preferences.SetText(SelectedKey, idNew);

        OpenModel?.Owner.Destroy();
        OpenModel = null;
        pieceCubeDic.Clear();
        colors.Clear();

        yield return Wait.Seconds(OpeningDelaySeconds);

        if (camera2D is not null)
            camera2D.Owner.Active = false;
        if (camera3D is not null)
            camera3D.Owner.Active = false;

        if (hasModel3D)
        {
            var model = picture.template3D!();
            Read3DData(model);
            Owner.LocalAngles = rootAngle1;
            contentModel3D!.LocalAngles = rootAngle2;
            model3DRotaion?.InitAngles();
            camera3D!.Owner.Active = true;
            mainCamera = camera3D;
            CameraController3D.Instance?.BackToRootPoint();
            var cubes = BuildModel(model);
            yield return Wait.Seconds(NumberingDelaySeconds);
            NumberCubes(cubes);
        }
        else
        {
            mainCamera = camera2D;
            textureModel = picture.spriteModel.Texture;
            textureModelGray = picture.spriteModelGray.Texture;
            textureSaved = GetTexture(id);
            blocks = (Math.Max(textureModel.Width, textureModel.Height) + 9) / 10;
            currentXepHinhSo2D = picture.board2D!.Get<XepHinhSo2D>();

            // The camera comes first: the board sets its widest view and its root point as it is shown.
            camera2D!.Owner.Active = true;
            picture.board2D.Active = true;
        }

        isOpening = false;
        if (pieceCubeDic.Count > 0)
        {
            var painted = pixel3DSaveData.ToHashSet();
            foreach (var cube in pieceCubeDic.Values.SelectMany(cubes => cubes).Where(cube => painted.Contains(cube.idPixel)))
                cube.UnlockPiece(false);
            RaiseLoadUIColorItem(colors);
        }
    }

    /// <summary>Makes the model's cubes and finds, for each, the first side with nothing beyond it.</summary>
    List<XepHinhPixel> BuildModel(CubeModel model)
    {
        var holder = contentModel3D!.Child(model.Name);
        var size = CubeModels.CubeSizeOf(model);
        holder.LocalScale = new(size);
        holder.LocalPosition = -model.Middle * size;
        if (stand is not null)
            stand.LocalPosition = new(0, (model.Blocks.Min(block => block.Place.Y) - model.Middle.Y - 0.5f) * size, 0);
        OpenModel = holder.Add(new CubeModelView { Material = CubeMaterial ?? PixelArtLooks.CubeSurface(HighlightColor) });
        var grid = new CubeGrid(model.Blocks.Select(block => block.Place));
        foreach (var block in model.Blocks)
        {
            var cube = new XepHinhPixel(block.Name, block.Place, block.Color);
            if (grid.OpenSide(block.Place) is { } side)
            {
                cube.cubeSide = side;
                cube.isNoSide = false;
                OpenModel.Cubes.Add(cube);
            }
        }
        OpenModel.Grid = new CubeGrid(OpenModel.Cubes.Select(cube => cube.Place));
        return OpenModel.Cubes;
    }

    void NumberCubes(List<XepHinhPixel> cubes)
    {
        var tolerance = OpenPicture.colorAlpha;
        foreach (var cube in cubes.Where(cube => !cube.isNoSide))
        {
            var c = cube.BaseColor;
            var n = colors.FindIndex(entry => entry.CompareTwoColor(c, tolerance));
            if (n < 0)
            {
                colors.Add(c);
                n = pieceCubeDic.Count;
                pieceCubeDic[n] = [cube];
            }
            else
                pieceCubeDic[n].Add(cube);

            cube.number = n;
            cube.color = c;
            cube.Anim = 0;
        }
    }

    void StartScene()
    {
        var stored = Preferences.GetText(UnlockKey, DefaultUnlocks);
        isUnlocked = ParseFlags(stored, out var badFlags);
        if (badFlags is [var (place, piece), .. var others])
        {
            var reads = DefaultFlag(place) ? "unlocked" : "locked";
            var more = others.Count > 0 ? $", and {others.Count} more places hold neither true nor false" : "";
            Log.Warning(
                $"The unlock list {UnlockKey} holds \"{piece}\" at place {place + 1}; that picture reads as {reads}{more}.");
        }

        var count = paramDic.Count;
        if (Preferences.Has(keySaveData))
        {
            var faults = new List<string>();
            var record = StoredRecord(faults);
            if (record is null)
            {
                Log.Warning($"The pixel-art record {keySaveData} cannot be read; it starts afresh.");
                userDatas = Fresh();
                SaveData();
            }
            else
            {
                if (faults.Count > 0)
                    Log.Warning($"The pixel-art record {keySaveData} is damaged: {Told(faults)}.");
                if (record.LacksPictureList)
                    record.pixelNumberDatas = Fresh().pixelNumberDatas;
                userDatas = record;
                // Pictures new to the player join the record at its end, the last of the catalogue first.
                var ids = paramDic.Keys.ToArray();
                var known = record.pixelNumberDatas.Select(entry => entry.id).ToHashSet();
                var flags = isUnlocked.Length;
                if (ids.Any(pictureId => !known.Contains(pictureId)) || flags < count)
                {
                    var text = stored;
                    for (var index = count - 1; index >= 0; index--)
                    {
                        if (!known.Contains(ids[index]))
                            record.pixelNumberDatas.Add(new PixelNumberData { id = ids[index] });
                        if (index >= flags)
                            text += ", false";
                    }
                    text = text.Replace(" ", "");
                    isUnlocked = ParseFlags(text, out _);
                    SaveData();
                    Preferences.SetText(UnlockKey, text);
                }
                else if (faults.Count > 0)
                    SaveData();
            }
        }
        else
        {
            userDatas = Fresh();
            SaveData();
        }

        // The flags are written back as they are read, so that a damaged one is not warned of again.
        if (badFlags.Count > 0)
            SetAdsData();

        userDatas.pixelNumberDatas = [.. userDatas.pixelNumberDatas.Where(entry => paramDic.ContainsKey(entry.id))];
        UIMainMenu.Instance?.InitData(userDatas);
    }

    /// <summary>The first few faults, and how many more there are: a record can hold as many as it has entries.</summary>
    static string Told(List<string> faults)
    {
        const int told = 5;
        var more = faults.Count > told ? $"; and {faults.Count - told} more faults" : "";
        return string.Join("; ", faults.Take(told)) + more;
    }

    PixelNumberGame Fresh() => new() { pixelNumberDatas = [.. paramDic.Keys.Select(key => new PixelNumberData { id = key })] };

    /// <summary>What a place of the unlock list holds when nothing is stored: the first picture alone is unlocked.</summary>
    static bool DefaultFlag(int place) => place < FreePictures;

    /// <summary>The unlock flags, one a place of the text, a piece that is not true or false taking its default.</summary>
    static bool[] ParseFlags(string text, out List<(int Place, string Piece)> bad)
    {
        bad = [];
        return [.. UnlockList.Read(text, count: FreePictures, FreePictures, bad)];
    }

    /// <summary>Drops what was painted since the picture opened, so that it is never written.</summary>
    public void ForgetUnsavedPaint()
    {
        canSaveTexture = false;
        pixel3DSaveData.Clear();
    }

    void SaveProgress()
    {
        if (textureSaved is not null && id != "")
            SaveTexture(textureSaved, id);
        if (pixel3DSaveData.Count > 0)
            Save3DData();
    }

    void CloseScene()
    {
        SaveProgress();
        if (currentXepHinhSo2D is not null)
            currentXepHinhSo2D = null;
    }
}
