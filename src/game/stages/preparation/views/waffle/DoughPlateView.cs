namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>The bowl of batter. It gives one portion for each of its pictures.</summary>
public sealed class DoughPlateView : BatterHolderView
{
    private int _currentStage;

    public override Task AppearAsync(DoughIngredientType doughType, CancellationToken token)
    {
        var arriving = base.AppearAsync(doughType, token);
        CurrentDough.ShowOnly(_currentStage);
        return arriving;
    }

    public bool TryGetSauce()
    {
        if (_currentStage == CurrentDough.Length)
            return false;

        CurrentDough.ShowOnly(++_currentStage);
        return true;
    }
}
