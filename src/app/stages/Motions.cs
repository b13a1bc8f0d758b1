namespace LittlePizzeria.App;

/// <summary>Small movements that an object makes by itself whenever it is shown.</summary>
public static class Motions
{
    private const float LandingTime = 0.4f;

    public static SceneObject Plays(this SceneObject target, AnimationClip clip) =>
        target.Add(new Animator(clip)).SceneObject;

    /// <summary>Rocks about its origin, as if asking to be picked up.</summary>
    public static SceneObject Swaying(this SceneObject target, float degrees, float period = 2.4f) =>
        target.Plays(Sway(target, degrees, period));

    public static AnimationClip Sway(SceneObject target, float degrees, float period) =>
        new AnimationClip("Sway", period) { Loops = true }
            .Angle(target, (0, -degrees), (period / 2, degrees), (period, -degrees));

    /// <summary>Is squashed flat, and springs back to the size that it has now.</summary>
    public static SceneObject Landing(this SceneObject target)
    {
        var size = target.Transform.LocalScale.X;
        return target.Plays(new AnimationClip("Land", LandingTime)
            .ScaleX(target, (0, size), (0.1f, 1.25f * size, Ease.OutQuad), (0.24f, 0.93f * size), (LandingTime, size))
            .ScaleY(target, (0, size), (0.1f, 0.82f * size, Ease.OutQuad), (0.24f, 1.1f * size), (LandingTime, size)));
    }
}
