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
