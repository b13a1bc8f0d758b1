namespace ZeltoSoft.RadarIzev;

/// <param name="GameplayConfigs">In the order of the menu, which is also the order of "next game".</param>
public sealed record PizzaMenuConfig(IReadOnlyList<RadarIzevplayConfig> GameplayConfigs);
