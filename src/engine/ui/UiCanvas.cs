namespace Vorla.Engine;

/// <summary>
/// The root of a UI tree. It fills the screen, and on it world units are screen pixels from the bottom left.
/// A canvas inside another is sorted on its own, and escapes the groups and masks above it.
/// </summary>
public sealed class UiCanvas : ScreenView
{
    /// <summary>Draws it before everything that the cameras see, as a backdrop.</summary>
    public bool IsBehindScene { get; set; }

    /// <summary>Paints every pixel of the screen opaquely, so that nothing under it is drawn at all.</summary>
    public bool HidesBelow { get; set; }

    /// <summary>
    /// Makes all that it draws, labels and pictures as much as buttons, keep fingers from what lies behind and count
    /// as over the UI: for the frame around a game and the banner under it. What it leaves bare lets fingers through.
    /// </summary>
    public bool BlocksFingers { get; set; }

    /// <summary>Makes a root object with a canvas, and returns the object.</summary>
    public static SceneObject Create(string name, int order = 0, bool behindScene = false) =>
        new SceneObject(name).Add(new UiCanvas { SortingOrder = order, IsBehindScene = behindScene }).Owner;

    public override void Draw(DrawList list)
    {
        var batch = IsBehindScene ? list.Backdrop : list.Overlay;
        foreach (ref readonly var node in App.Get<UiTree>().Flatten(this))
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGraphic { IsRunning: true } graphic)
                    graphic.Draw(batch, node.Alpha, node.Clip);
            }
        }
    }

    internal bool IsAbove(UiCanvas other) =>
        IsBehindScene == other.IsBehindScene ? SortingOrder > other.SortingOrder : !IsBehindScene;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        App.Get<UiTree>().Canvases.Add(this);
    }

    protected override void OnDisabled() => App.Get<UiTree>().Canvases.Remove(this);

    private protected override void OnAttached()
    {
        if (Owner.Get<UiRect>() is null)
            Owner.Add(UiRect.Fill());
    }
}
