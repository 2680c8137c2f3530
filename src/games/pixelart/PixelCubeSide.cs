namespace Vorla.PixelArt;

/// <summary>A face of a cube, named as the model's turn to show it. Left is the cube's right face, and back.</summary>
public enum PixelCubeSide
{
    Front = 0,
    Back = 1,
    Left = 2,
    Right = 3,
    Up = 4,
    Down = 5,
}
