/*
 * Takes a press on a picture's tile through to the opening of that picture. OnButtonClicked goes
 * straight on for an unlocked picture and by way of a rewarded ad for a locked one; both meet in
 * OnWatchAdsFinished, which asks first when progress is saved, and LoadPixelData then moves the
 * selection and loads. The menu has to set mainMenu and id before the tile can be pressed.
 */
namespace Vorla.PixelArt;

/// <summary>One picture's tile in the strip.</summary>
public sealed class UIPixelArtItem : Component
{
    public required UiImage imageModel { get; init; }
    public required SceneObject imageCheck { get; init; }
    public required SceneObject imageSelected { get; init; }
    public required SceneObject imageAds { get; init; }
    public required UiButton buttonClick { get; init; }

    public UIMainMenu mainMenu { get; set; } = null!;

    public string id { get; set; } = "";

    public bool IsAdsFree
    {
        get => !imageAds.Active;
        set => imageAds.Active = !value;
    }

    public bool IsCompleteImage
    {
        get => imageCheck.Active;
        set => imageCheck.Active = value;
    }

    public void OnButtonClicked()
    {
        var controller = mainMenu.controller;
        controller.PlayClickSound();
        // The picture already open is not loaded again, though the press still sounds.
        if (mainMenu.pixelArtItemSelected == this || mainMenu.adsTriggerManager.waitingForInput)
            return;

        var index = controller.paramDic.IndexOf(id);
        if (controller.IsUnlocked(index))
            OnWatchAdsFinished(index);
        else
            mainMenu.adsTriggerManager.ShowRewardedAds(() => UnlockAndOpen(index));
    }

    /// <summary>The ad's reward is kept at once, before a picture with progress asks whether to carry on.</summary>
    void UnlockAndOpen(int index)
    {
        mainMenu.controller.Unlock(index);
        OnWatchAdsFinished(index);
    }

    public void OnWatchAdsFinished(int index)
    {
        var controller = mainMenu.controller;
        if (!controller.HasSaveData(id))
        {
            LoadPixelData(index);
            return;
        }

        mainMenu.ShowSaveLoadPanel(id, imageModel.Sprite, replay =>
        {
            // The answer has to be in the controller before LoadPixelData starts the load.
            controller.hasReloadTexture2D = replay;
            LoadPixelData(index);
        });
    }

    public void LoadPixelData(int index)
    {
        mainMenu.controller.Unlock(index);
        IsAdsFree = true;
        // Done while pixelArtItemSelected still names the previous tile; after the assignment
        // below its ring could no longer be reached from here.
        mainMenu.pixelArtItemSelected?.Selected(false);
        Selected(true);
        mainMenu.pixelArtItemSelected = this;
        mainMenu.OnLoadPixelColorScene(id);
    }

    public void SetImage(Texture texture) =>
        imageModel.Sprite = new Sprite(texture) { Pivot = new(0, 1) };

    public void Selected(bool shown) => imageSelected.Active = shown;

    protected override void OnCreated() => buttonClick.Clicked += OnButtonClicked;
}
