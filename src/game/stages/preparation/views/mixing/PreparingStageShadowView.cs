namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Shows where over the bowl an ingredient is poured.</summary>
public sealed class PreparingStageShadowView : ShadowView;
