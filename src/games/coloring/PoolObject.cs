namespace Vorla.GamePictureColoring;

/// <summary>Marks an object that belongs to a pool, and whether it is in it now.</summary>
public sealed class PoolObject : Component
{
    public bool isInPool;
    public ObjectPool? pool;
    public UiGroup? canvasGroup;
}
