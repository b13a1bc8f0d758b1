namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Carries sauce from the bowl to the pizza.</summary>
public class SauceStageSpoonView : BaseSpoonView
{
    private SauceStageBowlView _bowl = null!;
    private SauceStagePizzaView? _pizza;

    /// <summary>Once the pizza is full, for good.</summary>
    private bool _isComplete;

    /// <summary>At the end of every drag: whether the pizza is full.</summary>
    public event Action<bool>? SpoonActionComplete;

    protected override Collider Source => _bowl.BowCollider;
    protected override Collider Target => _pizza!.PizzaCollider;

    public void SetBowl(SauceStageBowlView bowl) => _bowl = bowl;

    public void SetPizza(SauceStagePizzaView pizza)
    {
        _pizza = pizza;
        pizza.PizzaFilled += OnPizzaFilled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_pizza != null)
            _pizza.PizzaFilled -= OnPizzaFilled;
    }

    protected override bool TryTakePortion() => _bowl.TryGetSauce();

    protected override bool TryPourPortion() => _pizza!.FillInWithSauce();

    protected override void OnReleased() => SpoonActionComplete?.Invoke(_isComplete);

    private void OnPizzaFilled()
    {
        _pizza!.PizzaFilled -= OnPizzaFilled;
        _isComplete = true;
    }
}
