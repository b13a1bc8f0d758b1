namespace ZeltoSoft.Core.Utils.Localization.Scripts;

/// <summary>Writes a translation into a label: the one on its own object, unless it is given another.</summary>
public class LocalizedText : LocalizedTextBase
{
    public Label Text
    {
        get => field ??= SceneObject.Get<Label>();
        init;
    }

    protected override void SetLocalizedText(string text) => Text.Text = text;
}

// The engine has one kind of text, for the world and the UI alike.
public sealed class LocalizedRichText : LocalizedText;

public sealed class LocalizedRichTextUi : LocalizedText;
