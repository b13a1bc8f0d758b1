namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The shovel that takes the bowl of ice cream to the freezer, leaves it there and fetches it again.</summary>
public sealed class PizzaBoardView : Component
{
    /// <summary>Of the time for going in or coming out: the shovel travels alone for this share.</summary>
    private const float ShovelShare = 0.35f;

    /// <summary>Carries the shovel and its load. It rests at its local origin.</summary>
    public required Transform PizzaRoot { get; init; }

    /// <summary>The root's local position inside the freezer.</summary>
    public required Vector2 FreezingPoint { get; init; }

    /// <summary>Lies under the load when it is at its local origin.</summary>
    public required Transform PizzaShovel { get; init; }

    public required Vector2 ShovelHidePosition { get; init; }

    /// <summary>
    /// Further off than <see cref="ShovelHidePosition"/>, because in the freezer all is foreshortened.
    /// </summary>
    public required Vector2 ShovelWaitPosition { get; init; }

    /// <summary>For a shovel that cannot simply be drawn below its load. It is switched off in the freezer.</summary>
    public SpriteMask? ShovelMask { get; init; }

    public Task MoveShovelToBowlAsync(CancellationToken token, float duration) =>
        MoveAsync(PizzaShovel, Vector2.Zero, duration, token);

    public async Task MovePizzaInFreezerAsync(CancellationToken token, float duration)
    {
        await CarryAsync(FreezingPoint, duration * (1 - ShovelShare), token);
        ShovelMask?.IsEnabled = false;
        await MoveAsync(PizzaShovel, ShovelWaitPosition, duration * ShovelShare, token);
    }

    public async Task ReturnPizzaFromFreezerAsync(CancellationToken token, float duration)
    {
        await MoveShovelToBowlAsync(token, duration * ShovelShare);
        await CarryAsync(Vector2.Zero, duration * (1 - ShovelShare), token);
    }

    public Task MoveShovelBackAsync(CancellationToken token, float duration) =>
        MoveAsync(PizzaShovel, ShovelHidePosition, duration, token);

    private static Task MoveAsync(Transform part, Vector2 to, float duration, CancellationToken token) =>
        part.TweenLocalPosition(to, duration).AwaitForCompleteWithKilling(token);

    private Task CarryAsync(Vector2 to, float duration, CancellationToken token) =>
        PizzaRoot.TweenLocalPosition(to, duration).Eased(Ease.Linear).AwaitForCompleteWithKilling(token);
}
