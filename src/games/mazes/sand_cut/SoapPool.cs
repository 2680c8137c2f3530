namespace Vorla.Sandcut;

/// <summary>
/// The bar, as a row of slices. The front one breaks off at a cut; then the row slides forward a slice, and the cut
/// one goes round to the back with a new look, so the bar never runs out.
/// </summary>
public sealed class SoapPool : Component
{
    public const string CurrentKey = "Sandcut_CurrentSkin";

    /// <summary>The share of a slice that the row moves each frame of its push.</summary>
    public required float _movePerFrame { get; init; }

    /// <summary>Along the pool's own x, in its units.</summary>
    public required float _soapPiecesThickness { get; init; }

    public required Template _soapPieceTemplate { get; init; }
    public required int _soapPieceCount { get; init; }

    /// <summary>The looks of skin 0, and of any number that is no skin.</summary>
    public required Material[] _soapMaterials { get; init; }

    public required Material[] _soapMaterials_1 { get; init; }
    public required Material[] _soapMaterials_2 { get; init; }
    public required Material[] _soapMaterials_3 { get; init; }
    public required Material[] _soapMaterials_4 { get; init; }
    public required Material[] _soapMaterials_5 { get; init; }

    /// <summary>Seconds from the tap to the front slice's break, which is when the knife is through it.</summary>
    public required float _delayBreakTime { get; init; }

    public int _currentPieceIndex { get; private set; }
    public SoapPiece[] _soapPieces { get; private set; } = [];

    /// <summary>Whether a tap may cut: false from a cut until the row has moved up.</summary>
    public bool IsPushable { get; private set; } = true;

    public int CurrentSkin { get; set; }

    /// <summary>The slice under the knife.</summary>
    public SoapPiece Front => _soapPieces[_currentPieceIndex];

    /// <summary>Raised as the front slice starts to break, with it.</summary>
    public event Action<SoapPiece>? Breaking;

    public void BreakSoap()
    {
        IsPushable = false;
        After(_delayBreakTime, () =>
        {
            Breaking?.Invoke(Front);
            Front.Animator.Trigger("Break");
        });
    }

    public void UpdateSkin()
    {
        foreach (var piece in _soapPieces)
            piece.Renderer.Material = RandomMaterial();
    }

    public void MoveSoap()
    {
        var piece = _soapPieces[_currentPieceIndex];
        var step = _soapPiecesThickness * Owner.Scale.X;
        _currentPieceIndex = (_currentPieceIndex + 1) % _soapPieces.Length;
        Run(Push(step));

        piece.Owner.Position -= piece.Owner.Right * (step * _soapPieces.Length);
        piece.Renderer.Material = RandomMaterial();
    }

    protected override void OnStarted()
    {
        CurrentSkin = Preferences.GetInt(CurrentKey, StoredRange.Choice(SandSkin.All.Count));
        _currentPieceIndex = 0;
        _soapPieces = new SoapPiece[_soapPieceCount];
        for (var i = 0; i < _soapPieceCount; i++)
        {
            var piece = _soapPieceTemplate.Spawn(Owner).Require<SoapPiece>();
            piece.Owner.LocalPosition = new(-_soapPiecesThickness * i, 0, 0);
            piece.OnDoneRunningAway += MoveSoap;
            piece.Renderer.Material = RandomMaterial();
            piece.Owner.Name = $"sp{i}";
            _soapPieces[i] = piece;
        }
    }

    IEnumerator<Wait> Push(float step)
    {
        var frames = (int)(1 / _movePerFrame);
        for (var i = 0; i < frames; i++)
        {
            Owner.Position += Vector3.Back * (_movePerFrame * step);
            yield return Wait.Frame;
        }

        IsPushable = true;
    }

    Material RandomMaterial()
    {
        var materials = CurrentSkin switch
        {
            1 => _soapMaterials_1,
            2 => _soapMaterials_2,
            3 => _soapMaterials_3,
            4 => _soapMaterials_4,
            5 => _soapMaterials_5,
            _ => _soapMaterials,
        };
        return materials[Chance.Range(0, materials.Length)];
    }
}
