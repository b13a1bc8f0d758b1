/*
 * Puts the game's title before the reason that no window opened.
 */
namespace LittlePizzeria.Desktop;

internal sealed class DisplayException(string reason) :
    Exception($"{GameWindow.Title} cannot open its window: {reason}");
