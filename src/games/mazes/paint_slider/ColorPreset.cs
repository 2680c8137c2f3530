namespace Vorla;

/// <summary>A colour scheme of the paint slider: the ball's colour, and the gradient that its path runs through.</summary>
public sealed record ColorPreset(Color Color, Gradient Gradient);
