/*
 * The list of items that ScrollableContent edits for a scroll.
 */
namespace ZeltoCore.Scroll.Interfaces;

public interface IContentHolder
{
    void AddContent(IContentView contentView);

    void RemoveContent(IContentView contentView);

    IContentView[] GetContentViews();
}
