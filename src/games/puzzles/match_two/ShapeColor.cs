namespace Vorla.MatchTwo;

/// <summary>The looks of a half. Each name is the name of its material.</summary>
public enum ShapeColor
{
    Red,
    Green,
    Blue,
    Yellow,
    Smile,
    Love,
    Black,
}
