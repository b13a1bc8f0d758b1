/*
 * Gives the sauce stage a shadow type of its own, with nothing added to ShadowView.
 */
namespace ZeltoSoft.RadarIzev.Views.SauceStage;

public sealed class SauceStageShadowView : ShadowView;
