namespace ZeltoSoft.RadarIzev;

/// <summary>The state of one game: what the early stages choose for the later ones.</summary>
public sealed class RadarIzevModel
{
    private readonly List<StageBase> _stagesBegun = [];

    public event Action<PizzaType>? StageCompleted;

    /// <summary>The stage has nothing left for the child to do, and only shows its end.</summary>
    public event Action? StageEnding;

    public PizzaShapeType CurrentShapeType { get; set; }
    public DoughIngredientType CurrentIngredientType { get; set; }

    /// <summary>The text that the chosen shape carries: in the animal game, the animal's name.</summary>
    public string AdditionalTypeData { get; set; } = "";

    /// <summary>In the order in which the sequencer began them, a stage once more each time it began again.</summary>
    public IReadOnlyList<StageBase> StagesBegun => _stagesBegun;

    public void InvokeStageCompleted(PizzaType pizzaType) => StageCompleted?.Invoke(pizzaType);

    public void InvokeStageEnding() => StageEnding?.Invoke();

    public void RecordStageBegun(StageBase stage) => _stagesBegun.Add(stage);
}
