/*
 * Turns a tap into a bite: the touch's screen position becomes a world point, a random bite
 * template is made there under the given root, and a sound and a short vibration follow.
 */
using ZeltoCore.Utils.Extensions;

namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Takes a bite wherever the child taps.</summary>
public sealed class BiteController(Camera camera, ITemplate<Component>[] biteTemplates, Transform rootToSpawn)
{
    private const float VibrationTime = 0.2f;

    /// <summary>
    /// Filled by injection after construction, so that must happen before the first tap arrives.
    /// </summary>
    [Inject]
    private readonly PizzaSoundService _soundService = null!;

    [Inject]
    private readonly PizzaSoundConfig _soundConfig = null!;

    public void OnPizzaClick(int touchIndex)
    {
        // A negative index names no touch and would fail as an index below.
        if (touchIndex < 0)
            return;

        var place = camera.ScreenToWorld(Touches.All[touchIndex].Position);
        biteTemplates.GetRandomElement().Instantiate(rootToSpawn.SceneObject, place);
        _soundService.Play(_soundConfig.PizzaEating);
        Host.Device.Vibrate(VibrationTime, intensity: 1, sharpness: 1);
    }
}
