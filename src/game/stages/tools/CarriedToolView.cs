namespace ZeltoSoft.RadarIzev;

/// <summary>
/// A tool that can be carried all over the table, but never to where it could not be picked up again.
/// </summary>
public abstract class CarriedToolView : TableToolView
{
    /// <summary>
    /// World units that its origin keeps from the screen's edges, and from the corners that have buttons.
    /// </summary>
    private const float EdgeMargin = 0.8f, CornerMargin = 3.2f;

    /// <summary>The tool's picture, which rests at the tool's origin.</summary>
    public required SceneObject Visualization { get; init; }

    /// <summary>The height in the world to which it leaves.</summary>
    public float HideYPosition { get; init; } = 10;

    /// <summary>The part that touches the food. Fingers land on it too, so it is on only while the tool is.</summary>
    protected abstract Collider WorkingPart { get; }

    public Task AppearAsync(CancellationToken token, Vector2 appearPosition, float duration)
    {
        // Only the picture slides: the origin, where the hand's hints begin, is at its place from the start. Left at
        // the start point below the screen, the hand would begin every drag there, out of the child's sight and reach.
        var (picture, start) = (Visualization.Transform, Visualization.Transform.Position);
        Transform.Position = appearPosition;
        picture.Position = start;
        Visualization.SetActive(true);
        return ArriveAsync(picture.TweenLocalPosition(Vector2.Zero, duration), token);
    }

    public Task HideAsync(CancellationToken token, float duration) =>
        LeaveAsync(Transform.TweenY(HideYPosition, duration), token);

    public override void SetActiveCollider(bool state) => Collider2D.IsEnabled = WorkingPart.IsEnabled = state;

    /// <returns>How far it still has to go.</returns>
    protected float CarryTowards(Vector2 place)
    {
        var view = MainCamera.Value.View;
        var table = view.Grow(-EdgeMargin);
        place = Vector2.Clamp(place, table.Min, table.Max);
        var corner = view.Max with { X = MathF.CopySign(view.Max.X, place.X) };
        if (Vector2.Distance(place, corner) < CornerMargin)
            place = corner + Vector2.Normalize(place - corner) * CornerMargin;

        Transform.Follow(place, VisualConfig.DragSpeed);
        return Vector2.Distance(Transform.Position, place);
    }
}
