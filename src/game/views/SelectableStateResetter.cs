namespace ZeltoSoft.RadarIzev;

/// <summary>A button that was held when the app lost the focus does not stay pressed.</summary>
public sealed class SelectableStateResetter : Component
{
    public IReadOnlyList<Button> Selectables { get; private set; } = [];

    public void FindButtonsInChildren() => Selectables = [.. SceneObject.ButtonsBelow()];

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        foreach (var selectable in Selectables.Where(selectable => selectable.IsRunning))
        {
            selectable.SetActive(false);
            selectable.SetActive(true);
        }
    }
}
