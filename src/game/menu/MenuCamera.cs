/*
 * Makes a camera available to the menu scope, Camera.Main unless another is given.
 */
namespace ZeltoSoft.RadarIzev;

public sealed class MenuCamera : Component
{
    public Camera Value { get; init; } = Camera.Main;
}
