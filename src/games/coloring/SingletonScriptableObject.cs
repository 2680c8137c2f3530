namespace Vorla.GamePictureColoring;

/// <summary>One shared asset of its type, made on first use.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();
}
