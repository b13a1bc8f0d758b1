namespace ZeltoCore.Scroll;

/// <summary>A row or a column of items that slides.</summary>
public class Scroll() : BaseScroll(new ScrollBehaviour());
