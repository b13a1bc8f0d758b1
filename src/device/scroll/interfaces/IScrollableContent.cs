namespace ZeltoCore.Scroll.Interfaces;

/// <summary>Changes the items of a scroll, which then lays them out anew.</summary>
public interface IScrollableContent
{
    void AddContent(IContentView contentView);

    void RemoveContent(IContentView contentView);
}
