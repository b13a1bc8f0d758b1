using ZeltoSoft.Core.ScreenAspect;

namespace ZeltoSoft.Core.Utils;

public sealed class PositionByScreenRatio(
    ScreenAspectType screenAspectType, Vector2 position = default, Vector2? scale = null)
{
    public ScreenAspectType ScreenAspectType => screenAspectType;

    /// <summary>In the world.</summary>
    public Vector2 Position { get; private set; } = position;

    public Vector2 Scale { get; private set; } = scale ?? Vector2.One;

    /// <summary>Takes the pose from a transform that already stands right.</summary>
    public void TransformToPosition(Transform transform) =>
        (Position, Scale) = (transform.Position, transform.LocalScale);
}
