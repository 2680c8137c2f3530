namespace Vorla.RagdollBuddy;

/// <summary>A limb, the head or the torso of the buddy: it keeps its hit points and shows a bruise when beaten.</summary>
public class BodyPart : Component, IContactEnterHandler2D
{
    [Inject] protected readonly BuddyController buddy = null!;

    Vector3 rootPosition;
    Quaternion rootRotation;

    public required BodyPartType bodyPartType { get; init; }

    public int maxHP { get; init; } = 500;

    /// <summary>How the part looks in each body skin; the first child of each look is its bruise.</summary>
    public required SpriteView[] looks { get; init; }

    public BodyPartType BodyPartType => bodyPartType;
    public int MaxHP => maxHP;
    public SpriteView CurrentSkin { get; protected set; } = null!;
    public int CurHP { get; set; }

    /// <summary>Raised for every contact that the part begins.</summary>
    public event Action<Contact2D>? OnBodyPartCollide;

    SceneObject Bruise => CurrentSkin.Owner.Children[0];

    public void GetDamage(int damage, DamageType damageType)
    {
        CurHP = Math.Max(CurHP - damage, 0);
        if (damageType != DamageType.ByToy && CurHP < maxHP / 2)
            Bruise.Active = true;

        buddy.RaiseGetDamage(this, damageType);
    }

    /// <summary>Back to the rest pose, unhurt.</summary>
    public void Recover()
    {
        Owner.LocalPosition = rootPosition;
        Owner.LocalRotation = rootRotation;
        Owner.Get<Body2D>()?.Stop();
        CurHP = maxHP;
        HideBruise();
    }

    public void HideBruise()
    {
        foreach (var look in looks)
            look.Owner.Children[0].Active = false;
    }

    /// <summary>Shows the look of one body skin, keeping the bruise as it was.</summary>
    public void Wear(int skin)
    {
        var bruised = Bruise.Active;
        for (var i = 0; i < looks.Length; i++)
            looks[i].Owner.Active = i == skin;
        CurrentSkin = looks[skin];
        HideBruise();
        Bruise.Active = bruised;
    }

    public void OnContactEnter(Contact2D contact) => OnBodyPartCollide?.Invoke(contact);

    protected override void OnCreated()
    {
        rootPosition = Owner.LocalPosition;
        rootRotation = Owner.LocalRotation;
        CurrentSkin = looks[0];
        Recover();
    }
}
