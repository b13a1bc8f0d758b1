using ZeltoSoft.RizuDideRateBonus.BonusRate.View;

namespace Pizza.Runtime;

/// <summary>Says that something outside the game cannot be reached.</summary>
public sealed class ConnectionErrorPopup : BaseSimplePopup;
