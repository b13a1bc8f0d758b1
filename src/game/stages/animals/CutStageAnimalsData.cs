using ZeltoSoft.RadarIzev.Utils;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>The bundle that one stage uses for one animal.</summary>
public sealed record CutStageAnimalsData(AnimalsType Type, PizzaVisualBundleBase Stage);
