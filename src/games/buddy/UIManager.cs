/*
 * Sends each press on a room, skin or tool button through Switch, which chooses an unlocked item
 * at once and a locked one only after a rewarded ad. The settings panel stops the clock, and
 * Resume brings back the speed saved when it opened. OnStarted marks all buttons once; after that
 * a choice touches just the old and the new one.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The buddy scene's buttons: rooms, skins and tools, the settings panel, and the ad pacing.</summary>
public sealed class UIManager : Component
{
    [Inject] readonly BuddyController buddy = null!;
    [Inject] readonly SimpleAudioManager audioManager = null!;

    /// <summary>
    /// The speed that Resume restores; it stays 1 until the panel is first opened.
    /// </summary>
    float timeScale = 1;

    public required SceneObject panelSetting { get; init; }
    public required BuddyRoom buddyRoom { get; init; }
    public required StuffManager stuffManager { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required ButtonItem[] btnRoom { get; init; }
    public required ButtonItem[] btnSkin { get; init; }
    public required ButtonItem[] btnStuff { get; init; }
    public required AudioClip audioBtnClick { get; init; }

    public void OnButtonSwitchRoom(int index) => Switch(
        btnRoom, index, () => buddyRoom.CurrentRoomIndex, buddyRoom.IsUnlock, buddyRoom.UnlockRoom, buddyRoom.ChangeRoom,
        resumes: true);

    public void OnButtonSwitchSkin(int index) => Switch(
        btnSkin, index, () => buddy.Body.CurrentSkinIndex, buddy.IsSkinUnlock, buddy.UnlockSkin, buddy.ChangeBodySkin,
        resumes: true);

    /// <summary>A tool is chosen without closing the panel: the game stays as paused as it was.</summary>
    public void OnButtonSwitchStuff(int index) => Switch(
        btnStuff, index, () => stuffManager.CurrentStuffIndex, stuffManager.IsUnlock, stuffManager.UnlockStuff,
        stuffManager.ChangeStuff, resumes: false);

    public void OnButtonSetting()
    {
        audioManager.PlayerAudio(audioBtnClick, 1);

        // A second press while paused must not take the pause for the speed to come back to.
        if (!panelSetting.Active)
            timeScale = Clock.Scale;
        panelSetting.Active = true;
        Clock.Scale = 0;
    }

    public void OnButtonResume()
    {
        audioManager.PlayerAudio(audioBtnClick, 1);
        Resume();
    }

    internal void Resume()
    {
        panelSetting.Active = false;
        Clock.Scale = timeScale;
    }

    protected override void OnStarted()
    {
        Mark(btnRoom, buddyRoom.IsUnlock, buddyRoom.CurrentRoomIndex);
        Mark(btnSkin, buddy.IsSkinUnlock, buddy.Body.CurrentSkinIndex);
        Mark(btnStuff, stuffManager.IsUnlock, stuffManager.CurrentStuffIndex);
    }

    protected override void OnFrame()
    {
        // Tried again on each frame until the ad manager waits for input, so no timer is kept
        // here.
        if (!adsTriggerManager.waitingForInput)
            adsTriggerManager.TriggerContinueScreen();
    }

    static void Mark(ButtonItem[] buttons, Func<int, bool> isUnlocked, int current)
    {
        // Button i stands for item i, so the buttons must be in the order of the items.
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].SetTagImg(!isUnlocked(i));
            if (i == current)
                buttons[i].Select();
            else
                buttons[i].UnSelect();
        }
    }

    void Switch(
        ButtonItem[] buttons,
        int index,
        Func<int> current,
        Func<int, bool> isUnlocked,
        Action<int> unlock,
        Action<int> change,
        bool resumes)
    {
        audioManager.PlayerAudio(audioBtnClick, 1);
        if (isUnlocked(index))
        {
            Choose();
            return;
        }

        // Nothing changes before the callback runs; without it the item stays locked and the old
        // choice stands.
        adsTriggerManager.ShowRewardedAds(() =>
        {
            buttons[index].SetTagImg(false);
            unlock(index);
            Choose();
        });

        void Choose()
        {
            // The current index is a function because it is read on both sides of the change:
            // going from 0 to 2, it gives 0 here and 2 below. Choosing the current item again
            // leaves its button selected.
            buttons[current()].UnSelect();
            change(index);
            buttons[current()].Select();
            if (resumes)
                Resume();
        }
    }
}
