/*
 * Answers the menu's choice by hiding the current instrument before showing the chosen one, an
 * order that leaves it visible when the same index comes again.
 */
namespace Vorla;

/// <summary>Shows the instrument that the menu has chosen.</summary>
public sealed class XylophoneManager : Component
{
    public required BalloonMenu menu { get; init; }
    public required SceneObject[] xylophones { get; init; }

    public int CurrentIndex { get; private set; }

    public void SwitchXylophone(int index)
    {
        xylophones[CurrentIndex].Active = false;
        CurrentIndex = index;
        xylophones[index].Active = true;
    }

    protected override void OnStarted() => menu.OnSwitchBaloon += SwitchXylophone;
}
