/*
 * Keeps idle fish in a queue and sends them across from a coroutine that loops without end.
 * SpawnFish takes one out and gives it a direction, a sprite, a velocity and a starting point, and
 * the fish puts itself back through Recover once it leaves the tank. The number of fish given thus
 * limits how many swim at once.
 */
namespace Vorla;

/// <summary>The tank: it sends the same few fish across for ever. Lengths are world units, and times seconds.</summary>
public sealed class FishManager : Component
{
    readonly Queue<Fish> _fishQueue = new();

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Fish[] _fishs { get; init; }
    public required Sprite[] normalFishSprite { get; init; }

    /// <summary>By button; the first button stands for no special fish.</summary>
    public required Sprite?[] specialFish { get; init; }

    /// <summary>The chance, 0..1, that a second fish follows.</summary>
    public required float _duplicatePercent { get; init; }

    public required float _timeDelaySpawnDuplicate { get; init; }
    public required float _minSpawnInterval { get; init; }
    public required float _maxSpawnInterval { get; init; }
    public required Vector2 _minVelocity { get; init; }
    public required Vector2 _maxVelocity { get; init; }
    public required float _spawnPositionX { get; init; }
    public required float _minSpawnPositionY { get; init; }
    public required float _maxSpawnPositionY { get; init; }
    /// <summary>
    /// Must not be less than _spawnPositionX, or a fish could be sent back as soon as it moves.
    /// </summary>
    public required float PositionBoundX { get; init; }

    /// <summary>The share, 0..1, of the fish that are the special one while it is chosen.</summary>
    public float specialFishPercentage { get; init; } = 0.5f;

    public Sprite? currentSpecialFish { get; private set; }

    public void Recover(Fish fish) => _fishQueue.Enqueue(fish);

    /// <summary>
    /// Index 0, or an index out of range, clears the special fish.
    /// </summary>
    public void SetSpecialFish(int index) =>
        currentSpecialFish = index >= 1 && index < specialFish.Length ? specialFish[index] : null;

    protected override void OnCreated()
    {
        foreach (var fish in _fishs)
            fish._manager = this;
    }

    protected override void OnStarted()
    {
        // Deactivate also queues the fish, so this loop fills the queue before the first spawn. It
        // needs _manager, set in OnCreated.
        foreach (var fish in _fishs)
            fish.Deactivate();
        Run(StartNewRound());
    }

    IEnumerator<Wait> StartNewRound()
    {
        while (true)
        {
            // The chance is rolled only if a fish was free; otherwise the loop just waits for the
            // next interval.
            if (SpawnFish() && Chance.Value < _duplicatePercent)
            {
                yield return Wait.Seconds(_timeDelaySpawnDuplicate);
                SpawnFish();
            }

            yield return Wait.Seconds(Chance.Range(_minSpawnInterval, _maxSpawnInterval));
        }
    }

    /// <summary>False if every fish is already swimming.</summary>
    bool SpawnFish()
    {
        if (!_fishQueue.TryDequeue(out var fish))
            return false;

        var direction = GetRandomDirection();
        fish.Activate(PickSprite(), GetFishVelocity(direction), GetFishPosition(direction), GetFishRotation(direction));
        return true;
    }

    /// <summary>
    /// With a share of 0.5, a roll below 50 picks the special fish, if there is one.
    /// </summary>
    Sprite PickSprite() => Chance.Range(0, 100) < specialFishPercentage * 100 && currentSpecialFish is not null
        ? currentSpecialFish
        : normalFishSprite.GetRandomElement();

    static FishDirection GetRandomDirection() => (FishDirection)Chance.Range(0, 2);

    /// <summary>
    /// Right is 0 and Left is 1, so only Left is turned, by 180 degrees; the order of the enum
    /// matters.
    /// </summary>
    static Quaternion GetFishRotation(FishDirection direction) => Quaternion.About(Vector3.Up, (int)direction * 180);

    Vector2 GetFishVelocity(FishDirection direction)
    {
        var velocity = new Vector2(
            Chance.Range(_minVelocity.X, _maxVelocity.X), Chance.Range(_minVelocity.Y, _maxVelocity.Y));
        // Both parts change sign: (2, 0.3) becomes (-2, -0.3).
        return direction == FishDirection.Left ? -velocity : velocity;
    }

    Vector3 GetFishPosition(FishDirection direction) => new(
        direction == FishDirection.Left ? _spawnPositionX : -_spawnPositionX,
        Chance.Range(_minSpawnPositionY, _maxSpawnPositionY),
        0);
}
