namespace ZeltoSoft.RadarIzev;

/// <summary>The shape of the dough, chosen early and kept for the later stages.</summary>
public enum PizzaShapeType
{
    Circle,
    Square,
    Flower,
    Pumpkin,
}
