using ZeltoSoft.Core.ScreenAspect;

namespace ZeltoSoft.Core.Utils;

/// <summary>Whenever it is enabled, gives objects the position and scale meant for the screen's shape.</summary>
public sealed class ScreenRatioFitter : Component
{
    public required ObjectPositionsByScreenRatio[] ObjectPositionsByScreenRatio { get; init; }

    protected override void OnEnable()
    {
        var type = ScreenAspect.ScreenAspect.GetScreenType();
        foreach (var (target, poses) in ObjectPositionsByScreenRatio)
        {
            if (Array.Find(poses, pose => pose.ScreenAspectType == type) is { } pose)
                (target.Transform.Position, target.Transform.LocalScale) = (pose.Position, pose.Scale);
        }
    }
}

public sealed record ObjectPositionsByScreenRatio(
    SceneObject SceneObject, params PositionByScreenRatio[] PositionByScreenRatio);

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
