namespace Game;

/// <summary>Any answer closes it; the right one opens the parents' screen.</summary>
public sealed class ForParentsParentGateScreen : ParentGateScreen
{
    public event Action? Closed;

    public BaseScreen? ForParentsScreen { get; init; }

    protected override void OnQuizComplete(bool isPassed)
    {
        base.OnQuizComplete(isPassed);
        Closed?.Invoke();
        Hide();
        if (isPassed)
            ForParentsScreen?.Show();
    }
}
