namespace Vorla.Engine;

/// <summary>Short ways to build a UI tree.</summary>
public static class UiObjects
{
    extension(SceneObject self)
    {
        /// <summary>The rectangle of a UI object.</summary>
        public UiRect UiRect => self.Require<UiRect>();

        /// <summary>Makes an empty UI child; without a rectangle it fills its parent.</summary>
        public SceneObject Ui(string name, UiRect? rect = null) => self.Child(name).Add(rect ?? UiRect.Fill()).Owner;

        /// <summary>Makes a UI child with one component, which it returns.</summary>
        public T Ui<T>(string name, UiRect rect, T component) where T : Component => self.Ui(name, rect).Add(component);
    }
}
