using ZeltoSoft.Hints.Config;

namespace ZeltoSoft;

/// <summary>An example of a scope that offers hints.</summary>
public class TestLifetimeScope : LifetimeScope
{
    public required HintsConfig HintsConfig { get; init; }

    protected override void Configure(ScopeBuilder builder) => builder.UseHints(HintsConfig, SceneObject);
}
