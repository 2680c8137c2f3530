namespace Vorla.Engine;

/// <summary>Tweens of an object's position, scale and rotation. One along an axis leaves the other two free.</summary>
public static class PoseTweens
{
    extension(SceneObject item)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            item.TweenValue(() => item.Position, to, seconds, value => item.Position = value);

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
        public Tween TweenAngles(Vector3 to, float seconds) => item.TweenRotation(Quaternion.FromAngles(to), seconds);

        /// <summary>Turns the shortest way to these angles, in degrees.</summary>
        public Tween TweenLocalAngles(Vector3 to, float seconds) =>
            item.TweenLocalRotation(Quaternion.FromAngles(to), seconds);

        /// <summary>Turns by that many degrees about its own axes, however many full turns they make.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) => item.TweenFrom(
            () => item.LocalRotation,
            seconds,
            (from, share) => item.LocalRotation = from * Quaternion.FromAngles(degrees * share));

        /// <summary>Hops to a world point in arcs of that height, at a steady pace.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds, int hops = 1)
        {
            return item.TweenFrom(() => item.Position, seconds, Show).With(Ease.Linear);

            void Show(Vector3 from, float share)
            {
                var hop = Maths.Wrap(share * hops, 1);
                item.Position = Vector3.Lerp(from, to, share) + Vector3.Up * (4 * height * hop * (1 - hop));
            }
        }

        /// <summary>Travels from where it stands through the world points, in straight legs.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds) => item.TweenFrom<Vector3[]>(
            () => [item.Position, .. points], seconds, (route, share) => item.Position = Along(route, share));
    }

    static Quaternion Arc(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, share));

    static Vector3 Along(Vector3[] route, float share)
    {
        var length = 0f;
        for (var i = 1; i < route.Length; i++)
            length += Vector3.Distance(route[i - 1], route[i]);

        var left = length * share;
        for (var i = 1; i < route.Length && share < 1; i++)
        {
            var leg = Vector3.Distance(route[i - 1], route[i]);
            if (left < leg)
                return Vector3.Mix(route[i - 1], route[i], left / leg);
            left -= leg;
        }

        return route[^1];
    }
}
