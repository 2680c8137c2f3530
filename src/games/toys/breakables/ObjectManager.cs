/*
 * Spawns a random template at a fixed point on start, and again once three things hold:
 * IsObjectSpawn has been cleared, the interval has elapsed and adsTriggerManager is not waiting
 * for input. SpawnObject sets IsObjectSpawn but nothing in this class clears it, so the next spawn
 * depends on other code doing so.
 */
namespace Vorla;

/// <summary>Keeps one thing at a time hanging over the crusher.</summary>
public sealed class ObjectManager : Component
{
    const float _spawnInterval = 1;

    float _timePassed;
    bool _isAllowedSpawn = true;

    /// <summary>The last one created.</summary>
    public static ObjectManager? Instance { get; private set; }

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Template[] Templates { get; init; }
    public required SceneObject _spawnPosition { get; init; }

    /// <summary>Whether a thing is in play and not yet broken.</summary>
    public bool IsObjectSpawn { get; set; }

    public void SpawnObject()
    {
        Templates.GetRandomElement().Spawn(_spawnPosition.Position, Quaternion.Identity, Owner);
        _isAllowedSpawn = false;
        IsObjectSpawn = true;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => SpawnObject();

    protected override void OnFrame()
    {
        if (_isAllowedSpawn && !IsObjectSpawn && !adsTriggerManager.waitingForInput)
        {
            SpawnObject();
            return;
        }

        // The clock also runs while a thing is in play, so one that outlasts the interval can be
        // replaced in the first frame after IsObjectSpawn is cleared.
        _timePassed += Clock.Delta;
        if (_timePassed >= _spawnInterval)
            (_isAllowedSpawn, _timePassed) = (true, 0);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
