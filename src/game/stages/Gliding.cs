namespace ZeltoSoft.RadarIzev;

public static class Gliding
{
    /// <summary>Moves a view to a place in the world. A cancellation leaves it where it has got to.</summary>
    public static Task GlideAsync(this Component view, Vector2 to, float duration, CancellationToken token) =>
        view.Transform.TweenPosition(to, duration).AwaitForCompleteWithKilling(token);
}
