namespace Vorla.Engine;

/// <summary>A recipe for an object: the function fills an empty object of that name.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy at its parent's origin. Its OnCreated and OnEnabled have run on return.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Spawn(null, null, parent);

    /// <summary>Builds a copy at a world pose; a part left out stays as the recipe makes it.</summary>
    public SceneObject Spawn(Vector3? position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = new SceneObject(name, parent);
        SceneObject.Assemble(() =>
        {
            build(copy);
            if (position is { } place)
                copy.Position = place;
            if (rotation is { } turn)
                copy.Rotation = turn;
        });
        return copy;
    }
}
