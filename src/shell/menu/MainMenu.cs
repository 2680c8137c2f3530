/*
 * Lays the games out on the tiles from the built-in order at once, and again from the remote order
 * if there is one when the fetch is over. A clicked tile calls OnButtonStartGame, which has
 * GameFlow load the game and hides the menu when the load is done. GameFlow calls SetActive to
 * bring the menu back.
 */
namespace Vorla;

/// <summary>Fills the shelves from the built-in order, then from the remote one, and starts the chosen game.</summary>
public sealed class MainMenu : GlobalReference<MainMenu>
{
    [Inject] readonly GameFlow gameFlow = null!;
    [Inject] readonly UrlOpener openUrl = null!;

    public required AudioClip clickSound { get; init; }
    public required GameOrderConfig orderConfig { get; init; }
    public required GameSlot[] slots { get; init; }
    public required UiLayout layoutRoot { get; init; }
    public Camera? cam { get; init; }

    public UiGroup canvasGroup { get; private set; } = null!;

    /// <summary>The remote slot order, once it has been read.</summary>
    public string orderData { get; private set; } = "";

    public void OnButtonStartGame(string sceneName, int index, bool isNew)
    {
        SoundManager.Instance.PlayerSound(clickSound);
        // Stops further presses while the game loads. SetActive gives input back if the load
        // fails, or when the player returns.
        canvasGroup.TakesInput = false;

        var load = gameFlow.StartGame(sceneName, index, isNew);
        load.WhenDone(() => SetActive(load.Failed));
    }

    public void SetActive(bool active)
    {
        // The menu's own object stays active; only its opacity, its input and the camera change.
        canvasGroup.Alpha = active ? 1 : 0;
        canvasGroup.TakesInput = active;
        cam?.Owner.Active = active;
    }

    public void OpenURL(string url)
    {
        if (WebText.IsWebAddress(url, out var address))
            openUrl(address);
    }

    protected override void OnCreated()
    {
        // GameFlow.HasMenu rests on this: with a live menu it unloads the game on the way back,
        // and without one it loads the first known scene alone.
        gameFlow.MainMenuScreen = this;
        canvasGroup = Owner.Require<UiGroup>();
    }

    protected override void OnStarted()
    {
        Log.Info("Data Length: " + LayOut(orderConfig.DefaultData));
        Run(FollowRemoteOrder());
    }

    IEnumerator<Wait> FollowRemoteOrder()
    {
        while (FirebaseManager.Instance is not { configFetched: true })
            yield return Wait.Frame;

        orderData = FirebaseManager.Instance.GetSlotOrder();
        if (orderData != "")
            LayOut(orderData);
    }

    /// <summary>Returns the number of pieces in the text, the empty one after the last ";" included.</summary>
    int LayOut(string order)
    {
        var pieces = order.Replace(" ", "").Split(';');
        // An order has to end with ";", since the last piece is not counted:
        // "1,game_pen,False;2,game_fish,True;" gives three pieces and two eligible slots. Without
        // the final ";" slot 2 would be hidden.
        var eligible = Math.Min(pieces.Length - 1, slots.Length);
        foreach (var piece in pieces)
        {
            // Entries may come in any order, as the slot number picks the tile. Numbers outside 1
            // to eligible are ignored, and of two entries for one slot the later wins.
            if (SlotEntry.Parse(piece) is { Slot: > 0 } entry && entry.Slot <= eligible)
                slots[entry.Slot - 1].SetData(piece);
        }

        // Clears tiles that an earlier, longer order may have filled.
        foreach (var slot in slots[eligible..])
            slot.EnableSlot(false);
        layoutRoot.Rebuild();
        return pieces.Length;
    }
}
