namespace ZeltoSoft.RadarIzev;

public static class Following
{
    /// <summary>Covers this frame's share of the way to a target.</summary>
    /// <param name="speed">Per second.</param>
    public static void Follow(this Transform follower, Vector2 target, float speed) =>
        follower.Position = Vector2.Lerp(follower.Position, target, Maths.Clamp01(speed * Clock.DeltaTime));
}
