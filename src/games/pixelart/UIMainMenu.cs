/*
 * Fills the picture strip with one tile for each entry of the record and opens pictures through
 * it. InitData builds the tiles, marks the selected one and opens it; later presses come back from
 * the tiles through OnLoadPixelColorScene, which shows the loading bar and hands the id to the
 * controller. Static events of XepHinhSo close the circle: onLoadUIColorItem takes the bar down,
 * and onTextureSaved redraws a single tile. The tiles move pixelArtItemSelected themselves.
 */
namespace Vorla.PixelArt;

/// <summary>The strip of pictures: a tile each, locked ones badged, finished ones checked, the open one ringed.</summary>
public sealed class UIMainMenu : Component
{
    const float ScrollDelaySeconds = 0.1f;

    public static UIMainMenu? Instance { get; private set; }

    public required XepHinhSo controller { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>The strip's tiles, hidden during the walk-through; the strip itself hides while the camera is close.</summary>
    public required SceneObject group { get; init; }

    /// <summary>Builds one tile under the strip's content.</summary>
    public required Func<SceneObject, UIPixelArtItem> pixelArtItemTemplate { get; init; }

    public required UiRect content { get; init; }
    public required UiScrollView scrollRect { get; init; }
    public required UISaveLoadPixelNumber uISaveLoadPixelNumber { get; init; }
    public required SceneObject loadingBar { get; init; }

    public List<UIPixelArtItem> uIPixelArtItems { get; } = [];

    public UIPixelArtItem? pixelArtItemSelected { get; set; }

    public Action<bool>? onSaveLoadCallBack { get; private set; }

    public void InitData(PixelNumberGame record)
    {
        var selected = controller.GetSelectedId();
        // Stays 0 when no entry has the selected id, so the first picture is opened instead.
        var p = 0;
        for (var i = 0; i < record.pixelNumberDatas.Count; i++)
        {
            var entry = record.pixelNumberDatas[i];
            var tile = pixelArtItemTemplate(content.Owner);
            tile.id = entry.id;
            tile.mainMenu = this;
            tile.IsAdsFree = controller.IsUnlocked(controller.paramDic.IndexOf(entry.id));
            tile.IsCompleteImage = entry.isPaited;
            tile.SetImage(GetSprite(entry.id, entry.isPaited));
            uIPixelArtItems.Add(tile);
            if (entry.id == selected)
                p = i;
        }

        // Without tiles there is nothing to select, and the indexing below would throw.
        if (uIPixelArtItems.Count == 0)
            return;
        pixelArtItemSelected = uIPixelArtItems[p];
        pixelArtItemSelected.Selected(true);
        OnLoadPixelColorScene(pixelArtItemSelected.id);
        group.Active = !controller.IsTutorialPending;
        // The share of tiles that come before the selected one: index 3 of 12 gives 0.25, and the
        // last gives 11/12, so the value stays below 1.
        var at = Math.Clamp((float)p / uIPixelArtItems.Count, 0, 1);
        Owner.CallAfter(ScrollDelaySeconds, () => scrollRect.NormalizedPosition = new(at, 0));
    }

    /// <summary>A picture's thumbnail: in colour once finished, else its grey picture or, flat, its progress.</summary>
    public Texture GetSprite(string id, bool isModel)
    {
        var picture = controller.paramDic[id];
        // A 3D picture shows one of two fixed thumbnails. Only an unfinished flat picture goes on
        // to the controller's own texture.
        if (isModel || picture.template3D is not null)
            return (isModel ? picture.spriteModel : picture.spriteModelGray).Texture;
        return controller.GetTexture(id);
    }

    /// <summary>Brings every tile up to date with the stored record.</summary>
    public void LoadData()
    {
        if (controller.StoredRecord() is not { } record)
            return;
        for (var i = 0; i < Math.Min(record.pixelNumberDatas.Count, uIPixelArtItems.Count); i++)
        {
            var entry = record.pixelNumberDatas[i];
            // Matched by id, so the record need not be in the order of the strip.
            var tile = uIPixelArtItems.Find(tile => tile.id == entry.id);
            if (tile is null)
                continue;
            tile.IsCompleteImage = entry.isPaited;
            tile.SetImage(GetSprite(entry.id, entry.isPaited));
        }
    }

    public void OnLoadPixelColorScene(string id)
    {
        if (adsTriggerManager.waitingForInput)
            return;
        // Shown before the load begins, so that an onLoadUIColorItem raised during the load finds
        // the bar up and can take it down.
        loadingBar.Active = true;
        controller.LoadData(id);
    }

    public void ShowSaveLoadPanel(string id, Sprite? sprite, Action<bool> callback)
    {
        // Kept for the panel to answer; the tile's callback passes the bool on as
        // hasReloadTexture2D.
        onSaveLoadCallBack = callback;
        uISaveLoadPixelNumber.Owner.Active = true;
        uISaveLoadPixelNumber.SetAvaImage(sprite, id);
    }

    protected override void OnCreated()
    {
        Instance = this;
        // These events are static and outlive the menu, so OnDestroyed must remove both handlers,
        // or a destroyed menu would still be called.
        XepHinhSo.onTextureSaved += OnTextureSaved;
        XepHinhSo.onLoadUIColorItem += OnLoadUIColorItem;
    }

    protected override void OnDestroyed()
    {
        XepHinhSo.onTextureSaved -= OnTextureSaved;
        XepHinhSo.onLoadUIColorItem -= OnLoadUIColorItem;
        // A newer menu may already have put itself here, and its reference must survive this one's
        // end.
        if (Instance == this)
            Instance = null;
    }

    void OnTextureSaved(string id)
    {
        if (controller.StoredRecord() is not { } record)
            return;
        var entry = record.pixelNumberDatas.Find(entry => entry.id == id);
        var tile = uIPixelArtItems.Find(tile => tile.id == id);
        if (entry is null || tile is null)
            return;
        tile.SetImage(GetSprite(id, entry.isPaited));
        tile.IsCompleteImage = entry.isPaited;
    }

    void OnLoadUIColorItem(List<Color> palette) => loadingBar.Active = false;
}
