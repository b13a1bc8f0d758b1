namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>Shows where on the pizza a part of the face belongs.</summary>
public sealed class MuzzleStageShadowView : ShadowView;
