namespace Vorla.RagdollBuddy;

/// <summary>The torso: the part that wears the body skin and carries the buddy's centre of mass.</summary>
public sealed class BuddyBody : BodyPart
{
    [Inject] readonly DataManager dataManager = null!;

    public required CenterOfMass center { get; init; }

    public SpriteView[] skins => looks;
    public int SkinCount => skins.Length;
    public int CurrentSkinIndex { get; private set; }
    public CenterOfMass Center => center;

    /// <summary>Dresses the whole buddy in a skin and remembers it.</summary>
    public void ChangeSkin(int index)
    {
        CurrentSkinIndex = index;
        foreach (var part in buddy.Parts)
            part.Wear(index);
        dataManager.SaveCurrentBodySkin(index);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CurrentSkinIndex = dataManager.LoadCurrentBodySkin(SkinCount);
        CurrentSkin = skins[CurrentSkinIndex];
    }

    protected override void OnStarted() => ChangeSkin(CurrentSkinIndex);
}
