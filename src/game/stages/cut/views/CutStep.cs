namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>What one cut through an ingredient leaves.</summary>
/// <param name="Left">What is left of the ingredient afterwards.</param>
/// <param name="Right">All that has been cut off by then.</param>
public sealed record CutStep(SceneObject Left, SceneObject Right)
{
    public void ShowPieces(bool areShown)
    {
        Left.SetActive(areShown);
        Right.SetActive(areShown);
    }
}
