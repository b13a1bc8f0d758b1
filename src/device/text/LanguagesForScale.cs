namespace ZeltoCore.Utils.TextFix;

/// <param name="FontScale">The font size itself, not a factor.</param>
public sealed record LanguagesForScale(string LanguageCode, int FontScale, float LineSpacing);
