namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Where things stand in each step of the sauce stage, in the world.</summary>
public sealed record SauceStagePlaces
{
    public required Vector2 BowlStartPoint { get; init; }
    public required Vector2 BowlShowPosition { get; init; }

    /// <summary>The bowl's place while it is spooned out.</summary>
    public required Vector2 BowlSecondSpawnPosition { get; init; }

    public required float BowlSecondScale { get; init; }
    public required float BowlSecondAngle { get; init; }

    public required Vector2 BowlHidePoint { get; init; }

    /// <summary>Of the grater too, like <see cref="SpoonShowPosition"/>.</summary>
    public required Vector2 SpoonStartPosition { get; init; }

    public required Vector2 SpoonShowPosition { get; init; }
    public required Vector2 PizzaStartPoint { get; init; }

    /// <summary>The pizza's place while it is filled with sauce.</summary>
    public required Vector2 PizzaPosition { get; init; }

    /// <summary>From its arrival until it goes to its final point, where it has its full size.</summary>
    public required float PizzaScale { get; init; }

    public required Vector2 PizzaCheeseStagePoint { get; init; }
    public required Vector2 PizzaFinalStagePoint { get; init; }
}
