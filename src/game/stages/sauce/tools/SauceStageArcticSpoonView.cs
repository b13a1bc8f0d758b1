/*
 * Changes only the sounds of dipping and pouring; portions are taken and poured as in the base
 * class.
 */
namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The ice-cream scoop.</summary>
public sealed class SauceStageArcticSpoonView : SauceStageSpoonView
{
    protected override AudioContainer DipSound => Sounds.IceCreamDipper;
    protected override AudioContainer PourSound => Sounds.IceCreamPouring;
}
