namespace ZeltoSoft.RadarIzev;

/// <summary>What every background is made of.</summary>
/// <param name="Oven">With its backdrop. Hidden except on a trip.</param>
/// <param name="TablePostion">Where the view from above stands while the table is on screen.</param>
/// <param name="MoveToBakePostion">Where it stands while the oven is.</param>
/// <param name="BakingAnimationClip">Its length is the baking time.</param>
public sealed record KitchenParts(
    SceneObject FrontStageBackground,
    SceneObject TopDownStageBackground,
    SceneObject Oven,
    Vector2 TablePostion,
    Vector2 MoveToBakePostion,
    SceneObject EndGameParicle,
    Animator BakingAnimator,
    AnimationClip BakingAnimationClip);
