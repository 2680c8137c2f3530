namespace Vorla;

/// <summary>The toys' general variant menu: it only tells which variant to show.</summary>
public sealed class BalloonMenu : SceneVariantMenu
{
    public Action<int>? OnSwitchBaloon { get; set; }

    /// <summary>A menu on the stage's variant row, with a button for each picture.</summary>
    public static BalloonMenu On(Stage stage, params IEnumerable<Sprite> pictures)
    {
        var row = stage.Variants(pictures);
        var menu = row.Root.Add(new BalloonMenu { Row = row, adsTriggerManager = stage.Ads });
        row.Pressed += menu.OnButtonSwitchBaloon;
        return menu;
    }

    public void OnButtonSwitchBaloon(int i)
    {
        if (i != curIndex)
            WhenUnlocked(i, SwitchBalloon);
    }

    public void SwitchBalloon(int i)
    {
        Choose(i);
        OnSwitchBaloon?.Invoke(i);
    }
}
