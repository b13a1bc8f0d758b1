namespace LittlePizzeria.App;

/// <summary>How a hidden sprite comes into view each time that it is shown.</summary>
public static class Entrances
{
    private const float Time = 0.35f;

    /// <summary>Like a spoonful that lands and runs outwards.</summary>
    public static SceneObject Spreading(SceneObject sprite) =>
        sprite.Plays(new AnimationClip("Spread", Time).Scale(sprite, (0, 0.75f), (Time, 1, Ease.OutBack)));

    /// <summary>Like shreds that come down from above.</summary>
    public static SceneObject Falling(SceneObject sprite) => sprite.Plays(new AnimationClip("Fall", Time)
        .Scale(sprite, (0, 1.08f), (Time, 1, Ease.OutQuad))
        .Alpha(sprite.Get<SpriteRenderer>(), (0, 0), (Time, 1, Ease.OutQuad)));

    /// <summary>Like something that warms up.</summary>
    public static SceneObject Glowing(SceneObject sprite) =>
        sprite.Plays(new AnimationClip("Glow", Time).Alpha(sprite.Get<SpriteRenderer>(), (0, 0), (Time, 1)));
}
