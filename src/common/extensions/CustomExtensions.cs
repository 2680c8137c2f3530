namespace Vorla;

public static class CustomExtensions
{
    /// <summary>Any element of an array or list, which must not be empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> items) => items[Chance.Range(0, items.Count)];

    public static T GetOrAddComponent<T>(this SceneObject owner) where T : Component, new() =>
        owner.Get<T>() ?? owner.Add(new T());
}
