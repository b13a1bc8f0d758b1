namespace LittlePizzeria.App;

/// <summary>The effects that several stages share.</summary>
internal static class Particles
{
    /// <summary>A ring of sparkles, thrown once each time that it is played.</summary>
    /// <param name="scale">Of the ring and of its sparkles.</param>
    public static ParticleEmitter Sparkles(int order, int count, float scale = 1) => new(Art.Fx("sparkle"))
    {
        Order = order,
        Burst = count,
        Capacity = count,
        Speed = (2.4f * scale, 3.6f * scale),
        Life = (0.4f, 0.6f),
        Size = (0.4f * scale, 0.7f * scale),
        Growth = 0.4f,
    };

    /// <summary>Wisps that rise from something hot, and move with it.</summary>
    /// <param name="lasting">Seconds from its showing until it has cooled: for ever unless said.</param>
    public static ParticleEmitter Steam(
        int order, Vector2 area, float alpha = 1, float lasting = float.PositiveInfinity) => new(Art.Fx("steam"))
        {
            Order = order,
            PlaysOnEnable = true,
            Lasting = lasting,
            Colors = [Color.White.WithAlpha(alpha)],
            IsLocal = true,
            Rate = 2.5f,
            Capacity = 8,
            Area = area,
            Direction = (82, 98),
            Speed = (0.7f, 1.1f),
            Life = (1.3f, 1.9f),
            Size = (0.6f, 0.9f),
            Growth = 1.45f,
        };
}
