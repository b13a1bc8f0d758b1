namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>What the spoon fills and the grater covers: a pizza, or the waffle.</summary>
public sealed class SauceStagePizzaView : Component
{
    private int _sauceStage;

    public event Action? PizzaFilled;

    /// <summary>One for every spoonful; one is shown at a time.</summary>
    public required SceneObject[] SauceFillStages { get; init; }

    /// <summary>Layers that add up.</summary>
    public SceneObject[] CheeseStages { get; init; } = [];

    public required Collider PizzaCollider { get; init; }

    public int CheeseStatesCount => CheeseStages.Length;
    public bool IsFull => _sauceStage == SauceFillStages.Length;

    /// <returns>False when it was full already.</returns>
    public bool FillInWithSauce()
    {
        if (IsFull)
            return false;

        SauceFillStages.ShowOnly(_sauceStage++);
        if (IsFull)
            PizzaFilled?.Invoke();
        return true;
    }

    public void ShowCheeseState(int index) => CheeseStages[index].SetActive(true);

    public void SetFinalStateImmediately()
    {
        SauceFillStages.ShowOnly(SauceFillStages.Length - 1);
        CheeseStages.SetActive(true);
    }
}
