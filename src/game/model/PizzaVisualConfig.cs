namespace ZeltoSoft.RadarIzev;

public sealed class PizzaVisualConfig
{
    /// <summary>Of every game and stage kind. Of two for the same, the first is used.</summary>
    public required IReadOnlyList<PizzaVisualBundleBase> VisualBundles { get; init; }

    /// <summary>Per second: how briskly a dragged thing follows the finger.</summary>
    public required float DragSpeed { get; init; }

    public required float DragScale { get; init; }

    /// <summary>The sorting order that lifts a dragged thing above the others.</summary>
    public required int DragSortingLayer { get; init; }

    /// <summary>Rolling progress for a hundred pixels of vertical drag.</summary>
    public required float RollMultiplier { get; init; }

    public PizzaVisualBundleBase? FindBundle(PizzaType type, PizzaPrepareStages stage) =>
        VisualBundles.FirstOrDefault(bundle => bundle.PizzaType == type && bundle.Stage == stage);
}
