namespace Vorla.Engine;

/// <summary>A scene that can be loaded by name. One instance serves every load, so it keeps no state.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>Makes the scene's objects. No hook runs until it returns.</summary>
    public abstract void Build(Scene scene);
}
