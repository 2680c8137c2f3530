namespace Vorla.RagdollBuddy;

/// <summary>The buddy scene's stored choices and unlocks, under keys that begin with the scene's name.</summary>
public sealed class DataManager(GameFlow gameFlow, BuddyController buddy)
{
    string Prefix => gameFlow.CurrentSceneName;

    /// <summary>The stored skin of so many, or the first.</summary>
    public int LoadCurrentBodySkin(int count) =>
        Preferences.GetInt(Prefix + "_current_body_skin", StoredRange.Choice(count));

    public void SaveCurrentBodySkin(int skin) => Preferences.SetInt(Prefix + "_current_body_skin", skin);

    /// <summary>The stored room of so many, or the first.</summary>
    public int LoadCurrentRoom(int count) => Preferences.GetInt(Prefix + "_current_room", StoredRange.Choice(count));

    public void SaveCurrentRoom(int room) => Preferences.SetInt(Prefix + "_current_room", room);

    public UnlockList LoadBodySkinUnlocked() => new(Prefix + "_body_skin_unlocked", buddy.Body.SkinCount);

    public void SaveBodySkinUnlocked(UnlockList unlocked) => unlocked.Store();

    public UnlockList LoadRoomUnlocked() => new(Prefix + "_room_unlocked", BuddyRoom.RoomCount);

    public void SaveRoomUnlocked(UnlockList unlocked) => unlocked.Store();

    public UnlockList LoadStuffUnlocked() => new(Prefix + "_stuff_unlocked", StuffManager.StuffCount);

    public void SaveStuffUnlocked(UnlockList unlocked) => unlocked.Store();
}
