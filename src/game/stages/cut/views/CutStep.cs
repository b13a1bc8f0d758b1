namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>One cut through an ingredient.</summary>
/// <param name="Line">Where the knife must go. Its object is shown only while this cut is due.</param>
/// <param name="Left">What is left of the ingredient afterwards.</param>
/// <param name="Right">All that has been cut off by then.</param>
public sealed record CutStep(BoxCollider Line, SceneObject Left, SceneObject Right)
{
    public void ShowPieces(bool areShown)
    {
        Left.SetActive(areShown);
        Right.SetActive(areShown);
    }
}
