namespace Vorla.Engine;

/// <summary>Where, how large and in what tint particles are born.</summary>
readonly record struct EmitPose(Vector3 Position, Quaternion Rotation, float Scale, Color Tint);
