/*
 * Hides a skin button's video badge when CanvasFidgetCube calls Unlock.
 */
namespace Vorla.FidgetCube;

public sealed class BtnFidgetSkin : Component
{
    /// <summary>The button's video badge.</summary>
    public required SceneObject _imgAds { get; init; }

    public void Unlock() => _imgAds.Active = false;
}
