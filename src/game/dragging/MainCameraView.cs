namespace ZeltoSoft.RadarIzev;

public sealed class MainCameraView : Component
{
    public Camera Value { get; init; } = Camera.Main;

    /// <summary>Where a pointer is in the world.</summary>
    public Vector2 ToWorld(Pointer pointer) => Value.ScreenToWorld(pointer.Position);
}
