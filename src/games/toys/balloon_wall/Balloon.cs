namespace Vorla;

/// <summary>One balloon of the wall. It is whole for as long as its image is on.</summary>
public sealed class Balloon : PoppableObj
{
    [Inject] readonly SimpleAudioManager audioManager = null!;

    SceneObject? currentSkin;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required AudioClip audioPop { get; init; }
    public required ParticleEmitter smoke { get; init; }

    /// <summary>An overlay for each variant; none for a plain balloon.</summary>
    public required SceneObject?[] skins { get; init; }

    public bool IsActive => img.Enabled;

    public override void Pop()
    {
        if (adsTriggerManager.waitingForInput)
            return;

        img.Enabled = false;
        currentSkin?.Active = false;
        smoke.Play();
        audioManager.PlayerAudio(audioPop);
        OnPop?.Invoke();
    }

    public override void Recover(Sprite spr)
    {
        img.Enabled = true;
        img.Sprite = spr;
        currentSkin?.Active = true;
    }

    public void SwitchSkin(int index)
    {
        currentSkin?.Active = false;
        currentSkin = skins[index];
        currentSkin?.Active = IsActive;
    }
}
