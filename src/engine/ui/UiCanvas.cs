namespace Vorla.Engine;

/// <summary>
/// The root of a UI tree. It fills the screen, and on it world units are screen pixels from the bottom left.
/// A canvas inside another is sorted on its own, and escapes the groups and masks above it.
/// </summary>
public sealed class UiCanvas : UiElement
{
    /// <summary>Higher orders are drawn later and pressed first; among equals, the canvas made last.</summary>
    public int Order { get; set; }

    /// <summary>Draws it before everything that the cameras see, as a backdrop.</summary>
    public bool IsBehindScene { get; set; }

    /// <summary>Makes a root object with a canvas, and returns the object.</summary>
    public static SceneObject Create(string name, int order = 0, bool behindScene = false) =>
        new SceneObject(name).Add(new UiCanvas { Order = order, IsBehindScene = behindScene }).Owner;

    internal bool IsAbove(UiCanvas other) => IsBehindScene == other.IsBehindScene ? Order > other.Order : !IsBehindScene;

    private protected override UiRect DefaultRect() => UiRect.Fill();

    protected override void OnCreated() => App.Get<UiTree>().Canvases.Add(this);

    protected override void OnDestroyed() => App.Get<UiTree>().Canvases.Remove(this);
}
