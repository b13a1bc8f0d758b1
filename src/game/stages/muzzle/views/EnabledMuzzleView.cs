using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A part of the face that simply gives way to its picture on the pizza.</summary>
public sealed class EnabledMuzzleView : BaseMuzzleView;
