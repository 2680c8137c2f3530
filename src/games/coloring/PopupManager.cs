namespace Vorla.GamePictureColoring;

/// <summary>The scene's popups by id, and those showing, in the order shown.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>
{
    readonly List<Popup> activePopups = [];

    public required List<(string popupId, Popup popup)> popupInfos { get; init; }

    public void Show(string id) => Show(id, [], null);

    public void Show(string id, object[] inValues) => Show(id, inValues, null);

    public void Show(string id, object[] inValues, Popup.PopupClosed? closed)
    {
        var popup = popupInfos.Find(info => info.popupId == id).popup;
        if (popup is null)
        {
            Log.Error($"[PopupController] Popup with id {id} does not exist");
            return;
        }

        if (popup.Show(inValues, closed))
            activePopups.Add(popup);
    }

    /// <summary>Closes the last shown popup if it may be closed so; true whenever one was showing.</summary>
    public bool CloseActivePopup()
    {
        if (activePopups.Count == 0)
            return false;

        if (activePopups[^1].canAndroidBackClosePopup)
            activePopups[^1].Hide(true);
        return true;
    }

    public void OnPopupHiding(Popup popup) => activePopups.Remove(popup);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (_, popup) in popupInfos)
            popup.Initialize();
    }
}
