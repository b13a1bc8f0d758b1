namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The shovel that carries the bowl of ice cream into the freezer and out again.</summary>
public sealed class PizzaBoardView : Component
{
    private Vector2 _defaultPizzaPosition;

    /// <summary>Carries the shovel and its load.</summary>
    public required Transform PizzaRoot { get; init; }

    /// <summary>The root's local position inside the freezer.</summary>
    public required Vector2 FreezingPoint { get; init; }

    /// <summary>Lies under the load when it is at its local origin.</summary>
    public required Transform PizzaShovel { get; init; }

    public required Vector2 ShovelHidePosition { get; init; }

    /// <summary>For a shovel that cannot simply be drawn below its load. It is switched off in the freezer.</summary>
    public SpriteMask? ShovelMask { get; init; }

    public Task MoveShovelToBowlAsync(CancellationToken token, float duration) =>
        PizzaShovel.TweenLocalPosition(Vector2.Zero, duration).AwaitForCompleteWithKilling(token);

    public async Task MovePizzaInFreezerAsync(CancellationToken token, float duration)
    {
        _defaultPizzaPosition = PizzaRoot.LocalPosition;
        await CarryAsync(FreezingPoint, duration, token);
        ShovelMask?.IsEnabled = false;
    }

    public Task ReturnPizzaFromFreezerAsync(CancellationToken token, float duration) =>
        CarryAsync(_defaultPizzaPosition, duration, token);

    public Task MoveShovelBackAsync(CancellationToken token, float duration) =>
        PizzaShovel.TweenLocalPosition(ShovelHidePosition, duration).AwaitForCompleteWithKilling(token);

    private Task CarryAsync(Vector2 to, float duration, CancellationToken token) =>
        PizzaRoot.TweenLocalPosition(to, duration).Eased(Ease.Linear).AwaitForCompleteWithKilling(token);
}
