namespace ZeltoSoft.RadarIzev;

/// <summary>The kind of game. Its name is also the id of the game's music theme.</summary>
public enum PizzaType
{
    Classic,
    Sea,
    Candy,
    Robot,
    Hawaii,
    Fantasy,
    Arctic,
    Halloween,
    Animals,
}
