namespace Vorla;

/// <summary>The bubble wrap's variant menu: it shows one sheet and hides the others.</summary>
public sealed class BubbleMenu : VariantSelector
{
    public required BubbleManager[] bubbleManagers { get; init; }

    protected override string StorageKey => "pop_it_bubble_unlocked";

    public void OnButtonSwitchPopIt(int i)
    {
        if (i != curIndex)
            WhenUnlocked(i, ShowObj);
    }

    public void ShowObj(int i)
    {
        foreach (var sheet in bubbleManagers)
            sheet.Owner.Active = false;
        bubbleManagers[i].Owner.Active = true;
        Choose(i);
    }
}
