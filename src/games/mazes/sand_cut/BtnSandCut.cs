namespace Vorla;

/// <summary>A skin button of the sand cutting game.</summary>
public sealed class BtnSandCut : Component
{
    /// <summary>The button's video badge.</summary>
    public required SceneObject _imgAds { get; init; }

    public void Unlock() => _imgAds.Active = false;
}
