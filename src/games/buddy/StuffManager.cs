/*
 * Gathers the tool handlers on its own object, in component order, and keeps one of them chosen.
 * OnCreated must run first: it fills the list, starts with the first tool and loads the unlocks.
 * ChangeStuff does not look at the unlocks, so a caller asks IsUnlock before it.
 */
namespace Vorla.RagdollBuddy;

/// <summary>Switches on the chosen tool and keeps which tools are unlocked.</summary>
public sealed class StuffManager : Component
{
    [Inject] readonly DataManager dataManager = null!;

    List<StuffHandler> stuffs = [];
    StuffHandler currentStuff = null!;

    public static StuffManager? Instance { get; private set; }

    public static int StuffCount { get; private set; }

    public UnlockList StuffUnlocked { get; private set; } = null!;
    public int CurrentStuffIndex { get; private set; }
    public StuffHandler CurrentStuff => currentStuff;

    public void ChangeStuff(int index)
    {
        CurrentStuffIndex = index;
        currentStuff = stuffs[index];
        ActiveCurStuff();
    }

    public void UnlockStuff(int index)
    {
        StuffUnlocked[index] = true;
        dataManager.SaveStuffUnlocked(StuffUnlocked);
    }

    public bool IsUnlock(int index) => StuffUnlocked[index];

    internal void ActiveCurStuff()
    {
        // The chosen tool is skipped, so choosing it again does not switch it off and on.
        foreach (var stuff in stuffs)
        {
            if (stuff != currentStuff)
                stuff.Disable();
        }

        currentStuff.Enable();
    }

    protected override void OnCreated()
    {
        // A newer manager takes the place of one still alive.
        if (Instance is { IsLive: true } older && older != this)
            older.Destroy();
        Instance = this;

        stuffs = [.. Owner.Components.OfType<StuffHandler>()];
        currentStuff = stuffs[0];
        ActiveCurStuff();
        StuffCount = stuffs.Count;
        StuffUnlocked = dataManager.LoadStuffUnlocked();
    }

    protected override void OnDestroyed()
    {
        // An older manager that goes after its successor took over must leave the new Instance
        // alone.
        if (Instance == this)
            Instance = null;
    }
}
