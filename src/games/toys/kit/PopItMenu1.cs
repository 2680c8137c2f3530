namespace Vorla;

/// <summary>The variant menu of the pop-it scenes: it shows one of its boards and hides the others.</summary>
public sealed class PopItMenu1 : SceneVariantMenu
{
    public required SceneObject[] popItObjects { get; init; }

    public void OnButtonSwitchPopIt(int i)
    {
        if (i != curIndex)
            WhenUnlocked(i, ShowObj);
    }

    public void ShowObj(int i)
    {
        foreach (var board in popItObjects)
            board.Active = false;
        popItObjects[i].Active = true;
        Choose(i);
    }
}
