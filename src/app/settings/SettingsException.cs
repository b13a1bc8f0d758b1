namespace LittlePizzeria.App;

/// <summary>Its message is one line, fit to be shown as it is, that names the file and what is wrong with it.</summary>
public sealed class SettingsException(string message) : Exception(message.ReplaceLineEndings(" "));
