/*
 * Puts together the grown-ups' area of the menu: a corner button shows the gate, the gate holds
 * the screen behind it, and that screen leads to languages, mail, rating and small print. It is
 * built from the inside out, because the gate needs the finished screen and the corner button
 * needs the gate. The sheets are separate canvases under one root, stacked by `SheetOrder` and not
 * by the order in which they are built.
 */
using Game;

namespace LittlePizzeria.App;

/// <summary>The grown-ups' button in the menu's corner, its gate, and the screen behind that.</summary>
internal static class ParentalZone
{
    /// <summary>
    /// Three tiles stand at -400, 0 and 400, evenly about the panel's middle.
    /// </summary>
    private const float TilePitch = 400;

    public static ITemplate<ParentalZoneView> Create(Settings settings) => Template.Of("parental zone", holder =>
    {
        var root = holder.Child("zone");
        var screen = ParentsScreen(root, settings);
        var gate = Sums.ParentGate(root, screen);
        Corners.Build(root, area => area.TopRightButton(Art.Ui("grown-ups")).Clicked += gate.Show);
        return holder.Add(new ParentalZoneView { Root = root, ParentGate = gate, ForParentScreen = screen });
    });

    private static ForParentScreen ParentsScreen(SceneObject root, Settings settings)
    {
        var sheet = Sheet.Wide(root, "parents", SheetOrder.Parents, "parents.title");
        var (privacy, terms) = sheet.Panel.PageLinks(-225);
        // Hidden by hand, since `RunBy` does not do it; `Closable` would, but here the cross is
        // handed to the screen as its `CloseButton`.
        sheet.Root.Hidden();
        // The initialiser makes the tiles and the cross before `RunBy` looks for buttons. Without
        // a support address the mail configuration is null.
        return sheet.RunBy(new ForParentScreen
        {
            Content = sheet.Panel.Rect,
            FadeLayer = sheet.Fade,
            LanguageButton = Tile(sheet, "language", -TilePitch, Languages.CurrentFlag),
            ContactUsButton = Tile(sheet, "contact", 0, icon => icon.Image(Lettering.Art("mail"))),
            RateUsButton = Tile(sheet, "rate", TilePitch, icon => icon.Image(Lettering.Art("star"))),
            PrivacyPolicyButton = privacy,
            TermsOfUseButton = terms,
            CloseButton = sheet.CloseButton(),
            Version = sheet.Panel.UiChild("version", new(800, 50), new(0, -378)).Caption(32, Palette.FaintInk),
            VersionTerm = "parents.version",
            LanguageChoosePopup = Languages.Chooser(root),
            ConnectionErrorPopup = Pages.ErrorScreen(root),
            PrivacyPolicyPage = Pages.Privacy(root).AsPlainScreen(),
            TermsOfUsePage = Pages.Terms(root).AsPlainScreen(),
            PrivacyPolicyUrl = settings.Links.Privacy,
            TermsOfUseUrl = settings.Links.Terms,
            RateUsURL = settings.Links.Store,
            MailConfiguration = settings.SupportEmail is not { } email ? null : new()
            {
                Email = email,
                NameApp = "app.name",
                NameOfAppText = "mail.app",
                VersionAppText = "mail.version",
            },
        });
    }

    /// <summary>
    /// The name is the child's name and also ends the caption's term: "contact" shows
    /// "parents.contact". The icon is drawn on the button's front, so it is squeezed along with the
    /// button.
    /// </summary>
    private static Button Tile(Sheet sheet, string name, float x, Action<SceneObject> drawIcon)
    {
        var button = sheet.Panel.Plate(name, "tile", new(x, 85));
        drawIcon(button.Front().UiChild("icon", at: new(0, 56)));
        button.Front().UiChild("caption", new(320, 104), new(0, -104)).Caption(38, Palette.Ink).Says($"parents.{name}");
        return button;
    }
}
