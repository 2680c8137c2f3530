namespace Vorla;

/// <summary>
/// What the games' variant menus share: a row of buttons, a stored unlock list, and a rewarded ad for a locked
/// variant. The choice itself is not stored.
/// </summary>
public abstract class VariantSelector : Component
{
    public required VariantRow Row { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    public UnlockList isUnlocked { get; private set; } = null!;
    public int curIndex { get; protected set; }

    protected abstract string StorageKey { get; }

    /// <summary>How many variants, from the first on, a new player owns.</summary>
    protected virtual int FreeVariants => 1;

    /// <summary>Whether storing the list also sends the preferences to the disk.</summary>
    protected virtual bool SavesAtOnce => false;

    public void LoadData() => isUnlocked = new UnlockList(StorageKey, Row.Buttons.Count, FreeVariants);

    public void SetData()
    {
        isUnlocked.Store();
        if (SavesAtOnce)
            Preferences.Save();
    }

    protected override void OnStarted()
    {
        LoadData();
        for (var i = 0; i < Row.Buttons.Count; i++)
            Row.Buttons[i].Badge.Active = !isUnlocked[i];
    }

    /// <summary>Runs the action at once for an unlocked variant, and otherwise when its ad has been watched.</summary>
    protected void WhenUnlocked(int index, Action<int> action)
    {
        if (isUnlocked[index])
            action(index);
        else
            adsTriggerManager.ShowRewardedAds(() => action(index));
    }

    /// <summary>Makes the variant the current one, rings its button, and stores it as unlocked.</summary>
    protected void Choose(int index)
    {
        curIndex = index;
        Row.Highlight(index);
        Row.Buttons[index].Badge.Active = false;
        isUnlocked[index] = true;
        SetData();
    }
}
