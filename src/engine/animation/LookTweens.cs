/*
 * Fades interface graphics, sprites and meshes, and moves mesh blend weights, by giving the
 * owner's TweenValue a getter, a target and a setter.
 */
namespace Vorla.Engine;

/// <summary>Tweens of how things look. Each belongs to its component's object.</summary>
public static class LookTweens
{
    extension(UiGraphic graphic)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            graphic.Owner.TweenValue(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);
    }

    extension(SpriteView view)
    {
        // Alpha is one part of Color here, so the setter rereads the present colour and replaces
        // that part alone: a red, green or blue changed during the fade stays changed.
        public Tween TweenAlpha(float to, float seconds) =>
            view.Owner.TweenValue(() => view.Color.A, to, seconds, alpha => view.Color = view.Color.WithAlpha(alpha));
    }

    extension(MeshView view)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            view.Owner.TweenValue(() => view.Tint.A, to, seconds, alpha => view.Tint = view.Tint.WithAlpha(alpha));

        /// <summary>Weights run 0..100.</summary>
        public Tween TweenBlendWeight(int shape, float to, float seconds) => view.Owner.TweenValue(
            () => view.GetBlendWeight(shape), to, seconds, weight => view.SetBlendWeight(shape, weight));
    }
}
