namespace ZeltoCore.Scroll.RoundScroll;

/// <summary>A wheel of items that turns. Each item stands at the hub, and holds its picture out on a spoke.</summary>
public class RoundScroll() : BaseScroll(new RoundScrollBehaviour());
