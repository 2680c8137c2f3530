namespace Vorla;

/// <summary>A row of looks whose buttons each apply their own. Every visit starts on the first look.</summary>
public abstract class SkinSelector : VariantSelector
{
    /// <summary>One for each button of the row, in its order.</summary>
    protected abstract IReadOnlyList<SkinButton> Buttons { get; }

    protected override bool SavesAtOnce => true;

    /// <summary>What a button of the row does: applies its look, after an ad if that is still locked.</summary>
    public void ChangeMaterial(int index)
    {
        if (index >= 0 && index < Buttons.Count)
            WhenUnlocked(index, OnWatchAdsFinished);
    }

    public void OnWatchAdsFinished(int index)
    {
        Choose(index);
        Select(index);
    }

    protected override void OnCreated() => Row.Pressed += ChangeMaterial;

    protected override void OnStarted()
    {
        Select(0);
        LoadData();
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].DisableAdIcon(isUnlocked[i]);
    }

    void Select(int index)
    {
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].Select(i == index);
    }
}
