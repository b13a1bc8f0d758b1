namespace ZeltoSoft.RadarIzev;

public static class ButtonSearch
{
    /// <summary>The buttons of all descendants, each object's after those below it.</summary>
    public static IEnumerable<Button> ButtonsBelow(this SceneObject root) =>
        root.Children.SelectMany(child => child.ButtonsBelow().Concat(child.Components.OfType<Button>()));
}
