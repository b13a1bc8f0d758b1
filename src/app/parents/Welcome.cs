namespace LittlePizzeria.App;

/// <summary>The alert of the first run. Its one green button, with a tick, leads on.</summary>
internal static class Welcome
{
    private const float ChefScale = 0.8f;

    /// <summary>Seconds.</summary>
    private const float BeckonTime = 1.4f, PopTime = 0.25f;

    /// <summary>
    /// Swells of the button, and then it rests: a grown-up reads on a still screen, and a picture that never stops
    /// moving costs most of a core on a machine that draws in software.
    /// </summary>
    private const int Beckons = 3;

    public static void Build(SceneObject scene, LinkSettings links)
    {
        var holder = scene.Child("welcome");
        var sheet = Sheet.Wide(holder, "alert", SheetOrder.Alert, "alert.title");
        sheet.Panel.Image(Art.Fx("contact-shadow"), new(-430, -6)).SceneObject.Scaled(1.05f, 0.18f);
        sheet.Panel.Image(Assets.Picture("menu/chef"), new(-430, -6)).SceneObject.Scaled(ChefScale);
        sheet.Panel.UiChild("text", new(820, 290), new(160, 140)).Prose(42, TextAlignment.Left).Says("alert.text");
        var (privacy, terms) = sheet.Panel.PageLinks(-115);
        var accept = sheet.Panel.MainButton("accept", "alert.accept", -320);
        accept.SceneObject.Add(new Animator(Beckoning(accept.SceneObject)));

        var alert = sheet.RunBy(new PrivacyPolicyAlert
        {
            Content = sheet.Panel.Rect,
            Fade = sheet.Fade,
            PrivacyPolicyView = Overlay(Pages.Privacy(holder)),
            TermOfUseView = Overlay(Pages.Terms(holder)),
            PrivacyPolicyLink = links.Privacy,
            TermsOfUseLink = links.Terms,
        });
        privacy.Clicked += alert.OpenPrivacyOfPolicy;
        terms.Clicked += alert.OpenTermOfUse;
        accept.Clicked += alert.SavePrefs;
    }

    private static AnimationClip Beckoning(SceneObject button) =>
        new AnimationClip("Beckon", Beckons * BeckonTime).Scale(button, [
            .. Enumerable.Range(0, Beckons).SelectMany(swell => (Key[])[
                new(swell * BeckonTime, 1), new((swell + 0.5f) * BeckonTime, 1.05f)]),
            new(Beckons * BeckonTime, 1)]);

    private static SceneObject Overlay(Sheet page)
    {
        page.CloseButton().Clicked += () => page.Root.SetActive(false);
        var pop = new AnimationClip("Pop", PopTime).Scale(page.Panel, (0, 0.9f), (PopTime, 1, Ease.OutBack));
        page.RunBy(new Animator(pop));
        return page.Root.Hidden();
    }
}
