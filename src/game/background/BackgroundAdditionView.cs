namespace ZeltoSoft.RadarIzev;

/// <summary>The waffle game's kitchen, which ends at a laid table.</summary>
public sealed class BackgroundAdditionView(KitchenParts parts, SceneObject withPlate, Vector2 moveToPlatePostion)
    : BackgroundView(parts)
{
    /// <summary>Well before the trip to it: its pictures are too large to make ready within a frame.</summary>
    public void GetPlateReady() => withPlate.KeepPicturesReady(true);

    public void EnableTopDownBackgroundWithPlate()
    {
        Show(withPlate);
        TargetToMove = withPlate.Transform;
    }

    public Task MoveToPlateAsync(CancellationToken token, float moveDuration) =>
        MoveAsync(moveToPlatePostion, moveDuration, token);

    protected override void Show(SceneObject view)
    {
        base.Show(view);
        withPlate.SetActive(view == withPlate);
    }
}
