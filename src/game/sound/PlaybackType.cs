/*
 * Selects the strategy that AudioContainer.CreateStrategy builds; a new member needs a case there,
 * or it throws.
 */
namespace ZeltoSoft.RadarIzev;

public enum PlaybackType
{
    Sequential,
    Shuffled,
    EveryNTime,
    Localized,
}
