namespace Vorla.Sandcut;

/// <summary>The row of the bar's skins. The chosen skin is kept, once it is the player's.</summary>
public sealed class CanvasSandCut : StoredSkinSelector
{
    public required BtnSandCut[] _btnSandSkins { get; init; }
    public required SoapPool _soapPool { get; init; }

    protected override string CurrentKey => SoapPool.CurrentKey;
    protected override string UnlockedKey => "Sandcut_SkinUnlocked";

    protected override void Show(int skinId)
    {
        _soapPool.CurrentSkin = skinId;
        if (_soapPool._soapPieces.Length > 0)
            _soapPool.UpdateSkin();
    }

    protected override void HideBadge(int skinId) => _btnSandSkins[skinId].Unlock();
}
