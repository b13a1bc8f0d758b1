/*
 * Holds the finished face as a group of objects that one call switches on together.
 */
namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

public sealed class MuzzleStagePizzaView : Component
{
    /// <summary>The finished face.</summary>
    public required SceneObject[] MuzzleIngredient { get; init; }

    public void SetFinalStateImmediately() => MuzzleIngredient.SetActive(true);
}
