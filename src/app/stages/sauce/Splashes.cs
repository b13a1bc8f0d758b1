namespace LittlePizzeria.App;

/// <summary>Drops that fly up from sauce.</summary>
internal static class Splashes
{
    /// <summary>Bursts when it is played, and sprays while it is set to emit.</summary>
    public static ParticleEmitter Splash(this SceneObject parent, Color color, float width = 1) =>
        parent.Child("splash").Add(new ParticleEmitter(Art.Fx("dot"), Art.Fx("drop"))
        {
            Order = SauceOrders.Spray,
            Colors = [color, Color.Lerp(color, Color.White, 0.35f)],
            IsEmitting = false,
            Burst = 14,
            Rate = 22,
            Capacity = 32,
            Area = new Vector2(width),
            Direction = (10, 170),
            Speed = (1.5f, 4),
            Gravity = 9,
            Life = (0.35f, 0.6f),
            Size = (0.5f, 1),
            Growth = 0.6f,
        });
}
