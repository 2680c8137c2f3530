namespace Vorla.FidgetCube;

/// <summary>The row of the cube's skins.</summary>
public sealed class CanvasFidgetCube : StoredSkinSelector
{
    public required BtnFidgetSkin[] _btnFidgetSkins { get; init; }
    public required Material[] _skinMats { get; init; }

    /// <summary>The cube's body. The controls below it wear the same skin.</summary>
    public required MeshView _cubeMeshRender { get; init; }

    protected override string CurrentKey => "FidgetCubeGame_CurrentSkin";
    protected override string UnlockedKey => "FidgetCubeGame_SkinUnlocked";

    protected override void Show(int skinId)
    {
        foreach (var part in _cubeMeshRender.Owner.AllBelow<MeshView>())
            part.Material = _skinMats[skinId];
    }

    protected override void HideBadge(int skinId) => _btnFidgetSkins[skinId].Unlock();
}
