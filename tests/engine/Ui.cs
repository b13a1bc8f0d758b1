namespace LittlePizzeria.Tests;

/// <summary>Small pieces of interface for the engine's tests.</summary>
internal static class Ui
{
    public const int CardWidth = 400;

    public static Vector2 Middle => Screen.Size / 2;

    public static SceneObject Canvas() => Scenes.Active.UiChild("canvas").Add(new Canvas()).SceneObject;

    /// <summary>Ten cards, two and a half of which show in a view in the middle of the screen.</summary>
    public static T Row<T>(SceneObject canvas, Func<UiRect, T> scroll)
        where T : ScrollView
    {
        var view = canvas.UiChild("view", new Vector2(2.5f * CardWidth, 300));
        view.Add(new UiClip());
        var cards = view.UiChild("cards").Anchored(0, 0.5f);
        cards.Rect.Pivot = new Vector2(0, 0.5f);
        for (var i = 0; i < 10; i++)
            cards.UiChild($"card-{i}", new Vector2(CardWidth, 300)).Add(new TouchArea());
        cards.Add(new LayoutGroup(Axis.Horizontal) { FitsContent = true }).Arrange();
        return view.Add(scroll(cards.Rect));
    }
}
