using ZeltoCore.Utils.Extensions;

namespace ZeltoSoft.Core.Utils.Extensions;

public static class TweenExtensions
{
    /// <summary>
    /// Ends with the tween. A cancellation on the way kills the tween and ends the flow; with a token that is already
    /// cancelled the tween is dropped and the flow goes on.
    /// </summary>
    public static Task AwaitForCompleteWithKilling(this Tween tween, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            tween.Kill();
        return tween.WaitAsync(token);
    }

    public static Tween TweenRotateX(
        this Transform transform, float xValue, float duration, RotateMode mode = RotateMode.Fast) =>
        transform.Turn(() => transform.Tilt.X, x => transform.Tilt = transform.Tilt.WithX(x), xValue, duration, mode);

    public static Tween TweenRotateY(
        this Transform transform, float yValue, float duration, RotateMode mode = RotateMode.Fast) =>
        transform.Turn(() => transform.Tilt.Y, y => transform.Tilt = transform.Tilt.WithY(y), yValue, duration, mode);

    public static Tween TweenRotateZ(
        this Transform transform, float zValue, float duration, RotateMode mode = RotateMode.Fast) =>
        transform.Turn(() => transform.Angle, transform.SetAngleZ, zValue, duration, mode);

    private static ValueTween<float> Turn(
        this Transform transform, Func<float> get, Action<float> set, float to, float duration, RotateMode mode) =>
        new(transform.SceneObject, duration, get, (from, t) =>
            set(from + t * (mode == RotateMode.Fast ? Maths.DeltaAngle(from, to) : to - from)));
}
