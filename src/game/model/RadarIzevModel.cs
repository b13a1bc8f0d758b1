namespace ZeltoSoft.RadarIzev;

/// <summary>The state of one game: what the early stages choose for the later ones.</summary>
public sealed class RadarIzevModel
{
    public event Action<PizzaType>? StageCompleted;

    public PizzaShapeType CurrentShapeType { get; set; }
    public DoughIngredientType CurrentIngredientType { get; set; }

    /// <summary>The text that the chosen shape carries: in the animal game, the animal's name.</summary>
    public string AdditionalTypeData { get; set; } = "";

    public void InvokeStageCompleted(PizzaType pizzaType) => StageCompleted?.Invoke(pizzaType);
}
