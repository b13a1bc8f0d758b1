using ZeltoSoft.RadarIzev.Utils;

namespace ZeltoSoft.RadarIzev.Controllers;

public static class AnimalsStageProvider
{
    /// <param name="typeData">An animal's exact name; anything else counts as the bear.</param>
    public static PizzaVisualBundleBase GetVisualBundle(string? typeData, IEnumerable<CutStageAnimalsData> animalsData)
    {
        var animal = Enum.GetValues<AnimalsType>()
            .FirstOrDefault(each => each.ToString() == typeData, AnimalsType.Bear);
        return animalsData.First(entry => entry.Type == animal).Stage;
    }
}
