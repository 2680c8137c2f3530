/*
 * Reads and replaces one coordinate at a time, and destroys children either at once or at the end
 * of the frame. The setters copy the whole position, change one coordinate and keep the other two.
 */
namespace Vorla;

/// <summary>Single coordinates of an object's world position, and the removal of its children.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Returns a changed copy; the vector passed in stays as it was, so the result must be used.
    /// </summary>
    public static Vector3 SetPositionX(this Vector3 position, float x) => position with { X = x };

    public static Vector3 SetPositionY(this Vector3 position, float y) => position with { Y = y };

    public static Vector3 SetPositionZ(this Vector3 position, float z) => position with { Z = z };

    /// <summary>
    /// Writes the changed copy back to the object, unlike the vector overload of the same name.
    /// </summary>
    public static void SetPositionX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetPositionY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetPositionZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    public static float GetPositionX(this SceneObject target) => target.Position.X;

    public static float GetPositionY(this SceneObject target) => target.Position.Y;

    public static float GetPositionZ(this SceneObject target) => target.Position.Z;

    /// <summary>Destroys every child before returning.</summary>
    public static void ClearChilds_Editor(this SceneObject parent)
    {
        // Loops over a snapshot, because destroying a child at once can change the list during the
        // loop.
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void ClearChils_Runtime(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    /// <summary>
    /// The index must be that of an existing child.
    /// </summary>
    public static void ClearChildsAtIndex_Editor(this SceneObject parent, int index) =>
        parent.Children[index].DestroyNow();

    public static void ClearChildsAtIndex_Runtime(this SceneObject parent, int index) =>
        parent.Children[index].Destroy();
}
