namespace ZeltoSoft.RadarIzev;

/// <summary>The way back to the menu. It acts only while every condition that the stages have added holds.</summary>
public sealed class HomeButtonView : Component
{
    private readonly List<Func<bool>> _conditionsToClick = [];

    public required Button Button { get; init; }

    /// <summary>While this scrolls, the button is inert.</summary>
    public MultiTouchScrollRect? MultiTouchScrollRect { get; init; }

    public void AddCondition(Func<bool> condition)
    {
        if (!_conditionsToClick.Contains(condition))
            _conditionsToClick.Add(condition);
    }

    public void RemoveCondition(Func<bool> condition) => _conditionsToClick.Remove(condition);

    public bool CheckConditions() => _conditionsToClick.TrueForAll(condition => condition());

    public void EnableButton(bool isScrolling) => Button.IsInteractable = !isScrolling;

    protected override void OnEnable() => MultiTouchScrollRect?.Scrolling += EnableButton;

    protected override void OnDisable()
    {
        MultiTouchScrollRect?.Scrolling -= EnableButton;
        Button.IsInteractable = true;
    }
}
