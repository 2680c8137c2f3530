namespace Vorla.Engine;

/// <summary>A kind of collider that the pointer can touch. It joins by <see cref="ColliderPointer.Add"/>.</summary>
interface IPointerPicker
{
    /// <summary>The first collider along the camera's ray through the pointer.</summary>
    PointerTarget? Pick(Ray ray);
}
