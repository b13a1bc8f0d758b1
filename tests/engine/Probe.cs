namespace LittlePizzeria.Tests;

/// <summary>Writes what the engine tells it into a diary that several probes may share.</summary>
internal class Probe(List<string> diary) : Component, ITickable
{
    public Action? Ticked { get; set; }

    public void Tick()
    {
        Note("tick");
        Ticked?.Invoke();
    }

    protected void Note(string news) => diary.Add($"{Name} {news}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
