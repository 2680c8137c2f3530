/*
 * Builds tweens that write straight to an object's transform. Positions and scales go through
 * TweenValue, which takes a getter, a target and a setter. Rotations go through TweenFrom instead,
 * whose callback gets a starting rotation and a share, because they are blended along an arc by
 * Arc and not as plain numbers. World and local variants differ only in the property they read and
 * write.
 */
namespace Vorla.Engine;

/// <summary>Tweens of an object's position, scale and rotation. One along an axis leaves the other two free.</summary>
public static class PoseTweens
{
    extension(SceneObject item)
    {
        // Writes all three coordinates at each step, so it overwrites what a single-axis tween
        // running at the same time has set.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            item.TweenValue(() => item.Position, to, seconds, value => item.Position = value);

        // The setter rereads the position and swaps in X alone. With X tweened to 3 and Y to 5
        // together, each write keeps the other's latest value; a position captured at the start
        // would undo it.
        public Tween TweenX(float to, float seconds) => item.TweenValue(
            () => item.Position.X, to, seconds, x => item.Position = item.Position with { X = x });

        public Tween TweenY(float to, float seconds) => item.TweenValue(
            () => item.Position.Y, to, seconds, y => item.Position = item.Position with { Y = y });

        public Tween TweenZ(float to, float seconds) => item.TweenValue(
            () => item.Position.Z, to, seconds, z => item.Position = item.Position with { Z = z });

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            item.TweenValue(() => item.LocalPosition, to, seconds, value => item.LocalPosition = value);

        public Tween TweenLocalX(float to, float seconds) => item.TweenValue(
            () => item.LocalPosition.X, to, seconds, x => item.LocalPosition = item.LocalPosition with { X = x });

        public Tween TweenLocalY(float to, float seconds) => item.TweenValue(
            () => item.LocalPosition.Y, to, seconds, y => item.LocalPosition = item.LocalPosition with { Y = y });

        public Tween TweenLocalZ(float to, float seconds) => item.TweenValue(
            () => item.LocalPosition.Z, to, seconds, z => item.LocalPosition = item.LocalPosition with { Z = z });

        public Tween TweenScale(Vector3 to, float seconds) =>
            item.TweenValue(() => item.LocalScale, to, seconds, value => item.LocalScale = value);

        // One number for all three axes: 2 becomes (2, 2, 2), so an uneven scale ends up even.
        public Tween TweenScale(float to, float seconds) => item.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => item.TweenValue(
            () => item.LocalScale.X, to, seconds, x => item.LocalScale = item.LocalScale with { X = x });

        public Tween TweenScaleY(float to, float seconds) => item.TweenValue(
            () => item.LocalScale.Y, to, seconds, y => item.LocalScale = item.LocalScale with { Y = y });

        public Tween TweenScaleZ(float to, float seconds) => item.TweenValue(
            () => item.LocalScale.Z, to, seconds, z => item.LocalScale = item.LocalScale with { Z = z });

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            item.TweenFrom(() => item.Rotation, seconds, (from, share) => item.Rotation = Arc(from, to, share));

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) => item.TweenFrom(
            () => item.LocalRotation, seconds, (from, share) => item.LocalRotation = Arc(from, to, share));

        /// <summary>Turns the shortest way to these angles, in degrees.</summary>
        public Tween TweenLocalAngles(Vector3 to, float seconds) =>
            item.TweenLocalRotation(Quaternion.FromAngles(to), seconds);
    }

    /// <summary>
    /// Each step is worked out from the two end rotations and not from the previous step, so
    /// rounding does not build up over a turn. Normalizing keeps the result at unit length, which a
    /// rotation needs.
    /// </summary>
    static Quaternion Arc(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, share));
}
