namespace Vorla.Engine;

/// <summary>Brings every running layout up to date before the frame is drawn.</summary>
sealed class UiLayouts : EngineSystem
{
    const int DeepestNesting = 8;

    public List<UiLayout> Running { get; } = [];

    /// <summary>One layout may resize what another holds, so they go round until none has anything to do.</summary>
    public static void Settle(List<UiLayout> layouts)
    {
        var changed = true;
        for (var round = 0; changed && round < DeepestNesting; round++)
        {
            changed = false;
            foreach (var layout in layouts)
                changed |= layout.Refresh();
        }
    }

    internal override void OnLayout() => Settle(Running);
}
