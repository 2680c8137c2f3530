/*
 * Offers carrying on or starting again for the picture whose id SetAvaImage last stored. Either
 * button hides the panel after telling the menu's callback whether the picture starts afresh.
 * mainMenu must be set before SetAvaImage, which reads the saved record through it.
 */
namespace Vorla.PixelArt;

/// <summary>The panel offered for a picture already started: carry on where it was left, or start it again.</summary>
public sealed class UISaveLoadPixelNumber : Component
{
    public required UiImage imageAva { get; init; }
    public required UiButton buttonPlay { get; init; }
    public required UiButton buttonReplay { get; init; }

    public UIMainMenu mainMenu { get; set; } = null!;

    public string id { get; private set; } = "";

    public void SetAvaImage(Sprite? sprite, string pictureId)
    {
        id = pictureId;
        imageAva.Sprite = sprite;
        var entry = mainMenu.controller.userDatas.pixelNumberDatas.Find(entry => entry.id == pictureId);
        // A picture with no entry in the record still counts as unfinished and keeps the play
        // button.
        buttonPlay.Owner.Active = entry is not { isPaited: true };

        // Alone, the replay button moves to the middle.
        var replay = buttonReplay.Owner.UiRect;
        // With play at X -120, replay sits mirrored at 120.
        replay.AnchoredPosition = replay.AnchoredPosition with { X = buttonPlay.Owner.Active ? -buttonPlay.Owner.UiRect.AnchoredPosition.X : 0 };
    }

    public void OnButtonPlayClicked()
    {
        mainMenu.controller.PlayClickSound();
        mainMenu.onSaveLoadCallBack?.Invoke(false);
        Owner.Active = false;
    }

    public void OnButtonReplayClicked()
    {
        mainMenu.controller.PlayClickSound();
        // Progress is cleared before the callback, so listeners see the picture already reset.
        mainMenu.controller.RePlayPixelArt(id);
        mainMenu.onSaveLoadCallBack?.Invoke(true);
        Owner.Active = false;
    }

    protected override void OnCreated()
    {
        buttonPlay.Clicked += OnButtonPlayClicked;
        buttonReplay.Clicked += OnButtonReplayClicked;
    }
}
