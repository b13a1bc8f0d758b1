using ZeltoCore.Scroll.Interfaces;

namespace ZeltoCore.Scroll;

public sealed class ContentHolder : Component, IContentHolder
{
    /// <summary>The items that it starts with.</summary>
    public Transform[] Contents { get; init; } = [];

    // Filled at first use, when the template has given every entry its components.
    private List<IContentView> Views =>
        field ??= [.. Contents.Select(entry => entry.SceneObject.TryGet<IContentView>()).OfType<IContentView>()];

    public void AddContent(IContentView contentView) => Views.Add(contentView);

    public void RemoveContent(IContentView contentView) => Views.Remove(contentView);

    public IContentView[] GetContentViews() => [.. Views];
}
