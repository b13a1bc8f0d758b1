using ZeltoSoft.RizuDideRateBonus.Rate.Main;

namespace ZeltoSoft.RizuDideRateBonus.Rate.Example;

/// <summary>Counts its scene as a game entered.</summary>
public sealed class RateIncrementEnterGame : Component
{
    protected override void OnStart() => RateUs.Instance?.MiniGameEntered?.Invoke();
}
