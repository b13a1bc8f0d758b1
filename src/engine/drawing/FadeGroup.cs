namespace LittlePizzeria.Engine;

/// <summary>Fades all that is on and below its object, and can let pointers through it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointers { get; set; } = true;
}
