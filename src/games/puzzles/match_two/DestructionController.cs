namespace Vorla.MatchTwo;

/// <summary>Picks halves under the finger: a first waits in the air, a second makes a pair or a mistake.</summary>
public sealed class DestructionController : Component
{
    public const string LeftTag = "ObjectPart1";
    public const string RightTag = "ObjectPart2";

    /// <summary>How long after a right pair is picked its burst is heard.</summary>
    const float RightSoundDelay = 1.35f;

    public static DestructionController? Instance { get; private set; }

    /// <summary>True from a second pick until its pair has burst or sunk back; every tap waits for it.</summary>
    public static bool isProcessing { get; set; }

    /// <summary>What a tap can pick: the halves, and not the pieces of a burst that still fly over them.</summary>
    public LayerMask pickLayers { get; init; }

    public required AudioClip[] selectClip { get; init; }
    public required AudioClip[] selectRightClip { get; init; }
    public required AudioClip[] selectWrongClip { get; init; }

    public ObjectController? objectSelected { get; private set; }

    /// <summary>Forgets the pick and the pair in process, whose halves went with the table that was laid anew.</summary>
    public void Forget()
    {
        objectSelected = null;
        isProcessing = false;
    }

    protected override void OnCreated()
    {
        Instance = this;
        isProcessing = false;
    }

    // A visit that ends in the middle of a pair must not leave the next one deaf to taps.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
        isProcessing = false;
    }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || isProcessing || TouchManager.IsPointerOverUIObject())
            return;

        if (!Physics.Raycast(Camera.Main.RayThrough(Input.PointerPosition), out var hit, layers: pickLayers))
            return;

        var part = hit.Collider.Owner;
        var shape = part.GetAbove<ObjectController>();
        if (shape is null || shape.isAddForce || part.LocalPosition.Y > 0 || part.Parent?.LocalPosition.Y > 0)
            return;

        if (part.Tag == LeftTag)
            shape.isLeftUp = true;
        else if (part.Tag == RightTag)
            shape.isRightUp = true;

        var sound = SoundManager.Instance;
        if (objectSelected is { } first && first.Owner.Name == shape.Owner.Name)
        {
            isProcessing = true;
            (shape.other, shape.isBoth, objectSelected) = (null, true, null);
            sound.PlayerSoundDelay(selectRightClip.NextTake(), RightSoundDelay);
            sound.PlayerSound(selectClip.NextTake());
        }
        else if (objectSelected is { } wrong)
        {
            isProcessing = true;
            (shape.isChooseFail, shape.other, objectSelected) = (true, wrong, null);
            UIGameController.Instance.SetWrongImage().LogFailure("Showing the wrong pair");
            sound.PlayerSound(selectWrongClip.NextTake());
        }
        else
        {
            (shape.other, objectSelected) = (null, shape);
            sound.PlayerSound(selectClip.NextTake());
        }
    }
}
