/*
 * Each method gives Tween.Value a getter and a setter for one property of the target, along with
 * the target's SceneObject, the goal and the duration. They differ only in the target's type and
 * the property, and keep no state themselves.
 */
namespace LittlePizzeria.Engine;

public static class FadeTweens
{
    public static Tween TweenAlpha(this Renderer target, float to, float duration) =>
        Tween.Value(target.SceneObject, () => target.Alpha, value => target.Alpha = value, to, duration);

    public static Tween TweenAlpha(this FadeGroup target, float to, float duration) =>
        Tween.Value(target.SceneObject, () => target.Alpha, value => target.Alpha = value, to, duration);

    public static Tween TweenFill(this UiImage target, float to, float duration) =>
        Tween.Value(target.SceneObject, () => target.FillAmount, value => target.FillAmount = value, to, duration);

    public static Tween TweenVolume(this AudioSource target, float to, float duration) =>
        Tween.Value(target.SceneObject, () => target.Volume, value => target.Volume = value, to, duration);
}
