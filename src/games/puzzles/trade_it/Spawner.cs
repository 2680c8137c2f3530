namespace Game21;

/// <summary>Drops items on one side of the table, when its hand reaches down.</summary>
public sealed class Spawner : Component
{
    Template? _itemTemplate;

    public required Hand _hand { get; init; }

    /// <summary>Every item dropped since the table was last cleared; destroyed ones stay listed.</summary>
    public List<SceneObject> _itemObjects { get; } = new(10);

    /// <summary>The mass of a dropped item, which sets how far a push sends it.</summary>
    public float ItemMass { get; init; } = 1;

    /// <summary>How far from the drop point, across the table and along it, an item may land.</summary>
    public Vector2 Scatter { get; init; } = new(0.5f);

    public void AddItemToBoard(Template template)
    {
        _itemTemplate = template;
        _hand.PlayAnimation(Hand.AddToBoard);
    }

    public void SpawnItem()
    {
        if (_itemTemplate is null)
            return;

        var offset = new Vector3(Chance.Range(-Scatter.X, Scatter.X), 0, Chance.Range(-Scatter.Y, Scatter.Y));
        var item = _itemTemplate.Spawn(Owner.Position + offset, parent: Owner);
        if (item.GetBelow<Body>() is { } body)
        {
            body.Mass = ItemMass;
            body.Owner.Add(new SelfPushItem());
        }

        _itemObjects.Add(item);
    }

    public void DestroyAllItems()
    {
        foreach (var item in _itemObjects)
        {
            if (item.IsLive)
                item.Destroy();
        }
    }

    protected override void OnCreated() => _hand.OnHandOnBoard += SpawnItem;
}
