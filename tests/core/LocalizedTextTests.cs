/*
 * Checks that a LocalizedText writes the term for its alias into the Label on the same scene
 * object, and rewrites it when the language changes.
 */
using ZeltoSoft.Core.Utils.Localization.Scripts;

namespace LittlePizzeria.Tests.Core;

public sealed class LocalizedTextTests
{
    [Fact]
    public void A_text_follows_the_language_with_its_arguments_until_it_is_destroyed()
    {
        using var run = new TestRun();
        Localization.Offer(new("English", "en"), new("French", "fr"));
        Localization.Terms("English")["slices"] = "{0} slices";
        Localization.Terms("French")["slices"] = "{0} parts";
        var label = Scenes.Active.UiChild("label").Add(new Label());
        var text = label.SceneObject.Add(new LocalizedText { Alias = "slices" });

        text.SetArguments(3);
        Localization.SetLanguage("French");
        Assert.Equal("3 parts", label.Text);

        // An unknown alias with arguments leaves the shown text as it is; without arguments it
        // clears the label.
        text.LocalizeText("missing", 4);
        Assert.Equal("3 parts", label.Text);
        text.LocalizeText("missing");
        Assert.Equal("", label.Text);

        text.Destroy();
        Localization.SetLanguage("English");
        Assert.Equal("", label.Text);
    }
}
