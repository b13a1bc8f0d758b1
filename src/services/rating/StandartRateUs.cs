namespace ZeltoSoft.RizuDideRateBonus.Rate.Main;

/// <summary>Three prompts in the life of an install, and at most one in a run.</summary>
public sealed class StandartRateUs : RateUs
{
    protected override async Task<bool> CanShowRatePopUpAsync() =>
        !IsRateInSessionShown && await IsConditionReachedAsync();

    private async Task<bool> IsConditionReachedAsync() =>
        await IsOnlineAfterPlayingAsync() && (TakeFirstPrompt() || TakeLaterPrompt());
}
