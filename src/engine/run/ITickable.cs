namespace LittlePizzeria.Engine;

/// <summary>A running component, or a scope's entry point, that is called every frame after the pointers.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Like <see cref="ITickable"/>, but called after all ticks, tweens and waits of the frame.</summary>
public interface ILateTickable
{
    void LateTick();
}
