namespace Vorla.Art;

/// <summary>Short ways to put something visible in the world.</summary>
public static class Props
{
    extension(SceneObject parent)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject Model(string name, Mesh mesh, Material material, Vector3 position = default) =>
            parent.Child(name, position).Add(new MeshView { Mesh = mesh, Material = material }).Owner;

        /// <summary>A child that shows a mesh which takes shadows but casts none: a table, a floor, a wall.</summary>
        public SceneObject Scenery(string name, Mesh mesh, Material material, Vector3 position = default) =>
            parent.Child(name, position)
                .Add(new MeshView { Mesh = mesh, Material = material, CastsShadows = false }).Owner;

        /// <summary>A child that shows a flat picture; a higher order is drawn over a lower.</summary>
        public SceneObject Cutout(string name, Sprite sprite, Vector3 position = default, int order = 0) =>
            parent.Child(name, position).Add(new SpriteView { Sprite = sprite, SortingOrder = order }).Owner;
    }
}
