using System.Globalization;
using ZeltoSoft.Core.Utils.Localization.Attributes;
using Translations = LittlePizzeria.Engine.Localization;

namespace ZeltoSoft.Core.Utils.Localization.Scripts;

/// <summary>Shows the translation of a term, and follows changes of the language.</summary>
public abstract class LocalizedTextBase : Component
{
    [LocalizationAliasDropdown]
    private string _alias = "";

    private object[] _lastArguments = [];

    /// <summary>The term.</summary>
    public string Alias
    {
        get => _alias;
        init => _alias = value;
    }

    /// <summary>What is shown, as it was before a right-to-left language turned it round.</summary>
    public string InReadingOrder { get; private set; } = "";

    public void SetAlias(string alias, params object[] arguments) => LocalizeText(_alias = alias, arguments);

    public void SetArguments(params object[] arguments) => LocalizeText(_alias, arguments);

    /// <param name="text">The term to translate.</param>
    /// <param name="arguments">Fill "{0}" and so on, and are remembered for the next language.</param>
    public void LocalizeText(string text, params object[] arguments)
    {
        var translation = Translations.Translate(text);
        if (arguments.Length == 0)
        {
            Show(translation ?? "");
            return;
        }

        _lastArguments = arguments;
        if (translation != null)
            Show(string.Format(CultureInfo.InvariantCulture, translation, arguments));
    }

    protected abstract void SetLocalizedText(string text);

    protected override void OnCreate()
    {
        Translations.LanguageChanged += OnLocalizeEvent;
        OnLocalizeEvent();
    }

    protected override void OnDestroy() => Translations.LanguageChanged -= OnLocalizeEvent;

    private void OnLocalizeEvent() => LocalizeText(_alias, _lastArguments);

    private void Show(string text)
    {
        InReadingOrder = text;
        SetLocalizedText(Translations.Current.IsRightToLeft ? ArabicShaper.Shape(text) : text);
    }
}
