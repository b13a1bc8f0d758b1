using Game;
using ZeltoSoft.Lettrix.Utils.Sounds;

namespace LittlePizzeria.App;

/// <summary>What every screen and popup stands on: a titled panel over a dimmed menu. Lengths are pixels.</summary>
internal sealed class Sheet
{
    private const float Dimming = 0.62f;
    private const float TitleSize = 62, TitleDrop = 82, TitleHeight = 96;

    /// <summary>From the panel's corner to the middle of its close button.</summary>
    private const float CloseInset = 40;

    private readonly Vector2 _size;

    private Sheet(SceneObject parent, string name, SheetOrder order, string titleTerm, string picture, Vector2 size)
    {
        _size = size;
        Root = parent.Canvas(name, SortingLayer.Screens, (int)order);
        var shade = Root.UiChild("shade").Stretched();
        shade.Add(new UiImage(Picture.Solid) { Color = Palette.Shade.WithAlpha(Dimming), TakesPointers = true });
        Fade = shade.Add(new FadeGroup());
        Panel = Root.UiChild("panel", size);
        Panel.Image(Lettering.Art(picture));

        var titleBox = new Vector2(size.X - 8 * CloseInset, TitleHeight);
        Panel.UiChild("title", titleBox, new(0, size.Y / 2 - TitleDrop))
            .Caption(TitleSize, Color.White).Says(titleTerm);
    }

    public SceneObject Root { get; }
    public FadeGroup Fade { get; }
    public SceneObject Panel { get; }

    public static Sheet Narrow(SceneObject parent, string name, SheetOrder order, string titleTerm) =>
        new(parent, name, order, titleTerm, "panel", new Vector2(1040, 860));

    public static Sheet Wide(SceneObject parent, string name, SheetOrder order, string titleTerm) =>
        new(parent, name, order, titleTerm, "panel-wide", new Vector2(1300, 960));

    /// <summary>The same cross in the same corner everywhere, so that a child needs no words to get out.</summary>
    public Button CloseButton() => Panel.PictureButton(Lettering.Art("close"), _size / 2 - new Vector2(CloseInset));

    /// <summary>Once all of its buttons stand: gives them their sound, and adds what runs the sheet.</summary>
    public T RunBy<T>(T component)
        where T : Component
    {
        Root.Add(new UIClickDispatcher()).FindButtonsInChildren();
        Root.Add(new SelectableStateResetter()).FindButtonsInChildren();
        return Root.Add(component);
    }

    /// <summary>Like <see cref="RunBy"/>, for a screen that starts hidden and that its cross closes.</summary>
    public T Closable<T>(T screen)
        where T : BaseScreen
    {
        CloseButton().Clicked += screen.Hide;
        Root.Hidden();
        return RunBy(screen);
    }

    public DefaultScreen AsPlainScreen() => Closable(new DefaultScreen { Content = Panel.Rect, FadeLayer = Fade });
}
