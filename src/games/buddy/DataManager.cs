namespace Vorla.RagdollBuddy;

/// <summary>The buddy scene's stored choices and unlocks, under keys that begin with the scene's name.</summary>
public sealed class DataManager(GameFlow gameFlow, BuddyController buddy)
{
    string Prefix => gameFlow.CurrentSceneName;

    public int LoadCurrentBodySkin() => Preferences.GetInt(Prefix + "_current_body_skin");

    public void SaveCurrentBodySkin(int skin) => Preferences.SetInt(Prefix + "_current_body_skin", skin);

    public int LoadCurrentRoom() => Preferences.GetInt(Prefix + "_current_room");

    public void SaveCurrentRoom(int room) => Preferences.SetInt(Prefix + "_current_room", room);

    public UnlockList LoadBodySkinUnlocked() => new(Prefix + "_body_skin_unlocked", buddy.Body.SkinCount);

    public void SaveBodySkinUnlocked(UnlockList unlocked) => unlocked.Store();

    public UnlockList LoadRoomUnlocked() => new(Prefix + "_room_unlocked", BuddyRoom.RoomCount);

    public void SaveRoomUnlocked(UnlockList unlocked) => unlocked.Store();

    public UnlockList LoadStuffUnlocked() => new(Prefix + "_stuff_unlocked", StuffManager.StuffCount);

    public void SaveStuffUnlocked(UnlockList unlocked) => unlocked.Store();
}
