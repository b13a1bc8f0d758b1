using ZeltoSoft.Core.ScreenAspect;

namespace LittlePizzeria.App;

/// <summary>The pizzeria with its row of cards, and the buttons that lie over every game. Lengths are pixels.</summary>
public static class MenuScene
{
    private const float RowY = -217;
    private const float CardWidth = 436;
    private const float CardGap = 42;
    private const float ChefScale = 0.8f;

    /// <summary>Room for the chef, and such that the screen's edge cuts a card: the row plainly goes on.</summary>
    private static readonly ValueByScreenAspectType<int>[] LeftPaddings =
    [
        new(ScreenAspectType.VGA, 270),
        new(ScreenAspectType.VGAPlus, 450),
        new(ScreenAspectType.HD, 270),
        new(ScreenAspectType.FullHD, 290),
    ];

    /// <summary>From the middle of the screen's left edge to his feet.</summary>
    private static readonly Vector2 ChefPlace = new(125, -490);

    public static void Build(SceneObject scene, PizzaMenuConfig config, Settings settings)
    {
        var buttons = scene.Canvas("buttons", SortingLayer.Buttons);
        var (home, skip) = (buttons.TopLeftButton(Art.Ui("home")), buttons.TopRightButton(Art.Ui("skip")));
        var back = buttons.CornerButton(Art.Ui("back"), 0, 0);

        var model = scene.Child("model").Add(new PizzaMenuModel());
        Welcome.Build(scene, settings.Links);
        var rating = Rating.Build(scene, model, settings);

        // The grown-ups' screens are seldom opened, and drawn when they are.
        scene.KeepPicturesReady(false);
        scene.Child("scope").Add(new PizzaMenuLifetimeScope
        {
            PizzaMenuConfig = config,
            PizzaMenuView = Menu(scene.Canvas("menu", SortingLayer.Default)),
            PizzaMenuModel = model,
            MenuCamera = scene.Child("camera").Add(new MenuCamera()),
            HomeButtonView = home.SceneObject.Add(new HomeButtonView { Button = home }),
            SkipButtonView = skip.SceneObject.Add(new SkipButtonView { Value = skip }),
            BackButtonView = back.SceneObject.Hidden().Add(new BackButtonView { Button = back }),
            InjectedTrees = [rating],
        });
    }

    public static ITemplate<PizzaMenuIconView> Card(GameLook look) => Template.OfUi(look.Type.ToString(), root =>
    {
        var button = root.AsButton(look.Art()["card"]);
        root.Rect.SizeDelta = root.Rect.SizeDelta with { X = CardWidth };
        return root.Add(new PizzaMenuIconView { Button = button });
    });

    private static PizzaMenuView Menu(SceneObject canvas)
    {
        canvas.Backdrop("menu/backdrop");

        var view = canvas.UiChild("row").Stretched();
        view.Add(new TouchArea());
        var chef = Chef(view);
        var cards = view.UiChild("cards", at: new Vector2(0, RowY)).Anchored(0, 0.5f);
        cards.Rect.Pivot = new Vector2(0, 0.5f);

        var scroll = view.Add(new SnapList { Content = cards.Rect, Axis = Axis.Horizontal });
        scroll.Scrolled += () => chef.AnchoredPosition = ChefPlace + Vector2.UnitX * scroll.Offset;
        return canvas.Add(new PizzaMenuView
        {
            Scroll = scroll,
            Content = cards.Add(new LayoutGroup(Axis.Horizontal)
            {
                Spacing = CardGap,
                TrailingPadding = 2 * CardGap,
                FitsContent = true,
            }),
            ScrollContentLeftPaddings = LeftPaddings,
        });
    }

    // He looks as if he could be poked, so he gives way under a finger like the cards.
    private static UiRect Chef(SceneObject row)
    {
        var chef = row.UiChild("chef", at: ChefPlace).Anchored(0, 0.5f).Scaled(ChefScale);
        chef.Sprite(Art.Fx("contact-shadow")).SceneObject.Scaled(130, 24);
        var figure = chef.Image(Assets.Picture("menu/chef"));
        figure.TakesPointers = true;
        chef.Add(new Button { Face = figure.Transform });
        return chef.Rect;
    }
}
