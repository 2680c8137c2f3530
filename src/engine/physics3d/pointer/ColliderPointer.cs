namespace Vorla.Engine;

/// <summary>The kinds of collider, 2D and 3D, that the primary pointer can touch.</summary>
sealed class ColliderPointer : EngineSystem
{
    readonly List<IPointerPicker> pickers = [];

    public void Add(IPointerPicker picker) => pickers.Add(picker);
}
