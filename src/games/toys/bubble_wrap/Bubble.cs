namespace Vorla;

/// <summary>One cell of a sheet of bubble wrap. It is whole for as long as its animator is off.</summary>
public sealed class Bubble : PoppableObj
{
    [Inject] readonly SimpleAudioManager audioManager = null!;

    public required AudioClip[] audioPop { get; init; }

    public AdsTriggerManager adsTriggerManager { get; set; } = null!;

    public Animator animator { get; private set; } = null!;

    public bool IsActive => !animator.Enabled;

    public override void Pop()
    {
        if (adsTriggerManager.waitingForInput)
            return;

        if (IsActive)
            audioManager.PlayerAudio(audioPop.NextTake());
        animator.Enabled = true;
        OnPop?.Invoke();
    }

    public override void Recover(Sprite spr)
    {
        // A sheet that is shown for the first time restores its bubbles before they are created.
        if (img is null)
            return;

        img.Sprite = spr;
        animator.Enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        animator = Owner.Require<Animator>();
        animator.Enabled = false;
    }
}
