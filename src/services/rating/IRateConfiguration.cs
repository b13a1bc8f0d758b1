namespace ZeltoSoft.RizuDideRateBonus.Rate.Data;

/// <summary>When the player is asked to rate. A session is a launch.</summary>
public interface IRateConfiguration
{
    string? StoreUrl { get; }
    int ForStarMinSession { get; }

    /// <summary>The sessions from which the first, the second and the third prompt may come.</summary>
    IReadOnlyList<int> ForPopupMinSession { get; }

    /// <summary>No rule reads it: the store's own sheet is offered once.</summary>
    int MaxNativeRateShowCount { get; }

    /// <summary>The games to be entered in a run before any prompt.</summary>
    int MinGameEnterForSession { get; }

    /// <summary>The games to be entered in all before the first prompt.</summary>
    int ForPopupMinGameEnterAmount { get; }

    int ForStarMinGameEnterAmount { get; }
}
