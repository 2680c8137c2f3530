/*
 * Loads the saved room and unlock list when created, then shows that room on start through
 * ChangeRoom, the same path a later choice takes. Changes are saved at once through DataManager.
 * RoomCount is static and holds its real value only after OnCreated has run.
 */
namespace Vorla.RagdollBuddy;

/// <summary>Hangs the buddy in one of the rooms, and keeps which rooms are unlocked.</summary>
public sealed class BuddyRoom : Component
{
    [Inject] readonly DataManager dataManager = null!;

    public required Sprite[] roomCollection { get; init; }
    public required UiImage currentRoom { get; init; }

    public static int RoomCount { get; private set; }

    public int CurrentRoomIndex { get; private set; }
    public UnlockList RoomUnlocked { get; private set; } = null!;

    /// <summary>
    /// The index must lie within roomCollection. The picture is looked up before saving, so an
    /// index outside it throws and is not stored.
    /// </summary>
    public void ChangeRoom(int index)
    {
        CurrentRoomIndex = index;
        currentRoom.Sprite = roomCollection[index];
        dataManager.SaveCurrentRoom(index);
    }

    public void UnlockRoom(int index)
    {
        RoomUnlocked[index] = true;
        dataManager.SaveRoomUnlocked(RoomUnlocked);
    }

    public bool IsUnlock(int index) => RoomUnlocked[index];

    protected override void OnCreated()
    {
        RoomCount = roomCollection.Length;
        CurrentRoomIndex = dataManager.LoadCurrentRoom(RoomCount);
        RoomUnlocked = dataManager.LoadRoomUnlocked();
    }

    protected override void OnStarted() => ChangeRoom(CurrentRoomIndex);
}
