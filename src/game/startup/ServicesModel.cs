/*
 * Holds one optional callback, which is null until someone sets it.
 */
namespace ZeltoSoft.RadarIzev;

public sealed class ServicesModel
{
    public Action? MenuLoadedFirstTime { get; set; }
}
