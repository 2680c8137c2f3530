namespace Vorla;

/// <summary>Gives every block the wood that the variant menu chose.</summary>
public sealed class WoodsManager : Component
{
    public required BalloonMenu menu { get; init; }

    /// <summary>The pictures of the menu's buttons, which are the woods themselves.</summary>
    public required UiImage[] imgWoods { get; init; }

    public required SpriteView[] woods { get; init; }

    public int CurrentIndex { get; private set; }

    public void SwitchWoods(int index)
    {
        CurrentIndex = index;
        foreach (var face in woods)
            face.Sprite = imgWoods[index].Sprite;
    }

    protected override void OnStarted() => menu.OnSwitchBaloon += SwitchWoods;
}
