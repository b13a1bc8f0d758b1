namespace LittlePizzeria.Engine;

public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector2 to, float duration) =>
        Tween.Value(target.SceneObject, () => target.Position, value => target.Position = value, to, duration);

    public static Tween TweenX(this Transform target, float to, float duration) => Tween.Value(
        target.SceneObject, () => target.Position.X, x => target.Position = new(x, target.Position.Y), to, duration);

    public static Tween TweenY(this Transform target, float to, float duration) => Tween.Value(
        target.SceneObject, () => target.Position.Y, y => target.Position = new(target.Position.X, y), to, duration);

    public static Tween TweenLocalPosition(this Transform target, Vector2 to, float duration) => Tween.Value(
        target.SceneObject, () => target.LocalPosition, value => target.LocalPosition = value, to, duration);

    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float duration) => Tween.Value(
        target.SceneObject, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration);

    public static Tween TweenScale(this Transform target, Vector2 to, float duration) =>
        Tween.Value(target.SceneObject, () => target.LocalScale, value => target.LocalScale = value, to, duration);

    /// <summary>Turns to an angle in the world by the shortest way.</summary>
    public static Tween TweenAngle(this Transform target, float to, float duration) => new ValueTween<float>(
        target.SceneObject,
        duration,
        () => target.Angle,
        (from, t) => target.Angle = from + Maths.DeltaAngle(from, to) * t);

    /// <summary>Swings the scale out by <paramref name="punch"/> and lets it settle back.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far the backswings go below the starting scale, from 0 to 1.</param>
    public static Tween TweenPunchScale(
        this Transform target, Vector2 punch, float duration, int vibrato, float elasticity) =>
        new ValueTween<Vector2>(target.SceneObject, duration, () => target.LocalScale, (from, t) =>
        {
            var swing = float.SinPi(t * Math.Max(1, MathF.Round(vibrato * duration))) * (1 - t);
            target.LocalScale = from + punch * (swing < 0 ? swing * elasticity : swing);
        }).Eased(Ease.Linear);

    /// <summary>Travels from where it stands through the points, at an even speed before the ease.</summary>
    public static Tween TweenPath(
        this Transform target, IReadOnlyList<Vector2> points, float duration, PathType type) =>
        new ValueTween<Route>(
            target.SceneObject,
            duration,
            () => new Route([target.Position, .. points], type),
            (route, t) => target.Position = route.At(t));
}
