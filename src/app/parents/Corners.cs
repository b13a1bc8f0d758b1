using ZeltoSoft.Lettrix.Utils.Sounds;

namespace LittlePizzeria.App;

internal static class Corners
{
    /// <summary>A canvas for buttons in the menu's corners, which keeps them inside the safe area.</summary>
    public static void Build(SceneObject parent, Action<SceneObject> addButtons)
    {
        var canvas = parent.Canvas("corners", SortingLayer.Buttons);
        var area = canvas.UiChild("safe area").Stretched();
        addButtons(area);
        canvas.Add(new UISafeAreaResizer { Panels = [area.Rect] });
        canvas.Add(new UIClickDispatcher()).FindButtonsInChildren();
    }
}
