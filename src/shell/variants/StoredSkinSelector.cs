namespace Vorla;

/// <summary>
/// A variant menu that remembers the choice too. It stores the current skin's number, and the unlocked numbers as a
/// JSON list in the order of their unlocking. Skin 0 is free, and is never listed.
/// </summary>
public abstract class StoredSkinSelector : Component
{
    List<int> _listFidgetSkinsUnlocked = [];

    public required VariantRow Row { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>The stored choice, or 0 if there is no such skin. It may be read before the selector starts.</summary>
    public int CurrentSkin => Preferences.GetInt(CurrentKey, StoredRange.Choice(Row.Buttons.Count));

    protected abstract string CurrentKey { get; }
    protected abstract string UnlockedKey { get; }

    public void OnBtnSwitchSkin(int skinId)
    {
        if (IsUnlocked(skinId))
            Choose(skinId);
        else
            adsTriggerManager.ShowRewardedAds(() => UnlockSkin(skinId));
    }

    public void UnlockSkin(int skinId)
    {
        Choose(skinId);
        HideBadge(skinId);
        if (IsUnlocked(skinId))
            return;

        _listFidgetSkinsUnlocked.Add(skinId);
        Preferences.SetIntList(UnlockedKey, _listFidgetSkinsUnlocked);
    }

    /// <summary>Dresses the game in a skin: at the start, and at every choice.</summary>
    protected abstract void Show(int skinId);

    protected abstract void HideBadge(int skinId);

    protected override void OnStarted()
    {
        _listFidgetSkinsUnlocked = Preferences.GetIntList(UnlockedKey);
        foreach (var skinId in Enumerable.Range(0, Row.Buttons.Count).Where(IsUnlocked))
            HideBadge(skinId);

        // A number stored for a skin that is not the player's, from an older or a damaged file, is not worn for free.
        var current = IsUnlocked(CurrentSkin) ? CurrentSkin : 0;
        Row.Highlight(current);
        Show(current);
    }

    bool IsUnlocked(int skinId) => skinId == 0 || _listFidgetSkinsUnlocked.Contains(skinId);

    void Choose(int skinId)
    {
        Preferences.SetInt(CurrentKey, skinId);
        Row.Highlight(skinId);
        Show(skinId);
    }
}
