namespace Vorla;

/// <summary>Something that a swipe throws, from where the finger went down towards where it came up.</summary>
public interface IThrowable
{
    void Throw(Vector2 startPoint, Vector2 endPoint);
}
