namespace LittlePizzeria.App;

/// <param name="Ingredients">Four or five, in the order of their places on the counter.</param>
public sealed record MixingLook(MixingTool Tool, DoughIngredient[] Ingredients)
{
    /// <summary>One for each <see cref="DoughIngredientType"/>, sharing a place; only the waffle has them.</summary>
    public DoughIngredient[] Flavours { get; init; } = [];
}

/// <param name="Color">Of the stream, puff or grains that leave it.</param>
public sealed record DoughIngredient(string Id, Pour Pour, Color Color)
{
    /// <summary>Pixels right of and above its base, where its spout is not in the middle of its top.</summary>
    public Vector2? Lip { get; init; }
}

public enum MixingTool
{
    Spoon,
    Whisk,
    Mixer,
    Ladle,
}

/// <summary>How an ingredient gets into the bowl: its clip and its sound.</summary>
public enum Pour
{
    /// <summary>Breaks in two and lets its inside fall.</summary>
    Crack,

    /// <summary>Tips over and runs in a broad stream.</summary>
    Stream,

    /// <summary>Tips over and runs in a thin thread.</summary>
    Drizzle,

    /// <summary>Tips over and comes out in a cloud.</summary>
    Puff,

    /// <summary>Turns upside down and is shaken.</summary>
    Shake,

    /// <summary>Tips over and lets its bits tumble out.</summary>
    Tumble,

    /// <summary>Tips over and runs in a stream of sparkles.</summary>
    Sparkle,
}
