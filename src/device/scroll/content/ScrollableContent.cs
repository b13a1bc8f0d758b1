/*
 * Passes item changes to the holder and then has the scroll update itself, in that order, so that
 * the scroll finds the changed list.
 */
using ZeltoCore.Scroll.Interfaces;

namespace ZeltoCore.Scroll;

public sealed class ScrollableContent(IContentHolder contentHolder, IScrollBehaviour scrollBehaviour)
    : IScrollableContent
{
    public void AddContent(IContentView contentView)
    {
        contentHolder.AddContent(contentView);
        scrollBehaviour.UpdateContent();
    }

    public void RemoveContent(IContentView contentView)
    {
        contentHolder.RemoveContent(contentView);
        scrollBehaviour.UpdateContent();
    }

    public IContentView[] GetContentViews() => contentHolder.GetContentViews();

    /// <summary>Gives the holder those children of the root that are items.</summary>
    public void InitContentHolder(Transform rootTransform)
    {
        foreach (var child in rootTransform.SceneObject.Children)
        {
            if (child.TryGet<IContentView>() is { } view)
                contentHolder.AddContent(view);
        }
    }
}
