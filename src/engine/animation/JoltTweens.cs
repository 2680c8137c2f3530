namespace Vorla.Engine;

/// <summary>
/// Punches swing one way and ring out; shakes rattle at random and fade. Both add to the local pose and take back
/// what they added, so that however many overlap, the object comes to rest as it was. Setting the same property
/// meanwhile loses that count: let the jolts end first.
/// </summary>
public static class JoltTweens
{
    const int PunchSwings = 3;
    const float ShakesPerSecond = 20;

    extension(SceneObject item)
    {
        public Tween PunchPosition(Vector3 offset, float seconds, int swings = PunchSwings) =>
            Move(item, seconds, Punch(offset, swings));

        public Tween PunchScale(Vector3 growth, float seconds, int swings = PunchSwings) =>
            Swell(item, seconds, Punch(growth, swings));

        public Tween PunchScale(float growth, float seconds, int swings = PunchSwings) =>
            item.PunchScale(new Vector3(growth), seconds, swings);

        public Tween PunchAngles(Vector3 degrees, float seconds, int swings = PunchSwings) =>
            Turn(item, seconds, Punch(degrees, swings));

        public Tween ShakePosition(Vector3 reach, float seconds, float perSecond = ShakesPerSecond) =>
            Move(item, seconds, Shake(reach, seconds * perSecond));

        public Tween ShakeAngles(Vector3 degrees, float seconds, float perSecond = ShakesPerSecond) =>
            Turn(item, seconds, Shake(degrees, seconds * perSecond));
    }

    static Tween Move(SceneObject item, float seconds, Func<float, Vector3> offsetAt) =>
        Jolt(item, seconds, offsetAt, (last, next) => item.LocalPosition += next - last);

    static Tween Swell(SceneObject item, float seconds, Func<float, Vector3> offsetAt) =>
        Jolt(item, seconds, offsetAt, (last, next) => item.LocalScale += next - last);

    static Tween Turn(SceneObject item, float seconds, Func<float, Vector3> offsetAt)
    {
        var wobble = item.Get<Wobble>() ?? item.Add(new Wobble());
        return Jolt(item, seconds, offsetAt, (last, next) => wobble.Add(next - last));
    }

    static Tween Jolt(SceneObject item, float seconds, Func<float, Vector3> offsetAt, Action<Vector3, Vector3> change)
    {
        var added = Vector3.Zero;
        return item.TweenValue(0, 1, seconds, Show).With(Ease.Linear);

        void Show(float share)
        {
            var offset = offsetAt(share);
            change(added, offset);
            added = offset;
        }
    }

    static Func<float, Vector3> Punch(Vector3 peak, int swings)
    {
        var curve = Ringing(swings, () => 1);
        return share => peak * curve.At(share);
    }

    static Func<float, Vector3> Shake(Vector3 reach, float swings)
    {
        var (x, y, z) = (Rattle(), Rattle(), Rattle());
        return share => reach * new Vector3(x.At(share), y.At(share), z.At(share));

        Curve Rattle()
        {
            var side = Chance.Range(0, 2) * 2 - 1;
            return Ringing(Math.Max(2, (int)MathF.Round(swings)), () => side * Chance.Range(0.5f, 1f));
        }
    }

    /// <summary>From rest to rest, through peaks that alternate and die away.</summary>
    static Curve Ringing(int swings, Func<float> strength)
    {
        var keys = new (float Time, float Value)[swings + 2];
        for (var i = 0; i < swings; i++)
        {
            var fade = MathF.Pow(1 - (float)i / swings, 2);
            keys[i + 1] = ((i + 0.5f) / (swings + 0.5f), (i % 2 == 0 ? fade : -fade) * strength());
        }

        keys[^1] = (1, 0);
        return Curve.Smooth(keys);
    }

    /// <summary>Turns do not commute, so those of overlapping jolts are summed as angles and applied as one.</summary>
    sealed class Wobble : Component
    {
        Vector3 sum;

        public void Add(Vector3 degrees)
        {
            var atRest = Owner.LocalRotation * Quaternion.FromAngles(sum).Inverted;
            sum += degrees;
            Owner.LocalRotation = Quaternion.Normalize(atRest * Quaternion.FromAngles(sum));
        }
    }
}
