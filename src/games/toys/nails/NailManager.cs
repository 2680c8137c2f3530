namespace Vorla;

/// <summary>Scatters the nails over the board, passes the hammer's blows on to them, and refills when all are in.</summary>
public sealed class NailManager : Component
{
    /// <summary>The height of a fresh nail's head.</summary>
    public const float NailHeight = 2;

    const int MostTries = 500;

    int refills;

    /// <summary>Raised whenever the nails have been set up anew.</summary>
    public event Action? Refilled;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Hammer _hammer { get; init; }
    public required float _hammerRadius { get; init; }
    public required Nail[] _nails { get; init; }
    public required float _distanceBetweenNails { get; init; }
    public required SceneObject _minSpawnTransform { get; init; }
    public required SceneObject _maxSpawnTransform { get; init; }
    public int _nailRemaining { get; private set; }

    public void Reset()
    {
        for (var i = 0; i < _nails.Length; i++)
        {
            _nails[i].Reset();
            _nails[i].Owner.Position = GetNewNailPosition(i);
        }

        _nailRemaining = _nails.Length;
        refills++;
        Refilled?.Invoke();
    }

    /// <summary>A place clear of the earlier nails or, on a board too crowded for that, any place.</summary>
    public Vector3 GetNewNailPosition(int nailIndex)
    {
        var (min, max) = (_minSpawnTransform.Position, _maxSpawnTransform.Position);
        for (var tries = 1; ; tries++)
        {
            var place = new Vector3(Chance.Range(min.X, max.X), NailHeight, Chance.Range(min.Z, max.Z));
            if (tries == MostTries || IsNewPositionValid(nailIndex, place))
                return place;
        }
    }

    public bool IsNewPositionValid(int nailIndex, Vector3 position)
    {
        foreach (var nail in _nails.AsSpan(0, nailIndex))
        {
            if (Vector3.DistanceSquared(nail.Owner.Position, position) < _distanceBetweenNails * _distanceBetweenNails)
                return false;
        }
        return true;
    }

    public void HammerDownHandler()
    {
        // The blow that finishes a board must not go on to hit the next board's nails.
        var board = refills;
        for (var i = 0; i < _nails.Length && refills == board; i++)
        {
            if ((_nails[i].Owner.Position - _hammer.Owner.Position).XZ.LengthSquared() < _hammerRadius * _hammerRadius)
                _nails[i].HammerNail();
        }
    }

    public void NailedFirstTimeHandler()
    {
        if (--_nailRemaining > 0)
            return;

        adsTriggerManager.TriggerContinueScreen();
        if (!adsTriggerManager.waitingForInput)
            Reset();
    }

    protected override void OnStarted()
    {
        _hammer.OnHammerDown += HammerDownHandler;
        foreach (var nail in _nails)
            nail.OnNailedFirstTime += NailedFirstTimeHandler;
        adsTriggerManager.continueButton.Clicked += Reset;
        Reset();
    }

    protected override void OnDestroyed()
    {
        _hammer.OnHammerDown -= HammerDownHandler;
        foreach (var nail in _nails)
            nail.OnNailedFirstTime -= NailedFirstTimeHandler;
    }
}
