namespace LittlePizzeria.Engine;

/// <summary>An entry point that is called once when its scope stands, in the order of registration.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>An entry point that is started in the frame after its scope was initialized.</summary>
public interface IAsyncStartable
{
    Task StartAsync(CancellationToken cancellation);
}
