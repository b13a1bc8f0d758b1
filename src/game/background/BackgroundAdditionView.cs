namespace ZeltoSoft.RadarIzev;

/// <summary>The waffle game's kitchen, which ends at a laid table.</summary>
public sealed class BackgroundAdditionView(KitchenParts parts, SceneObject withPlate, Vector2 moveToPlatePostion)
    : BackgroundView(parts)
{
    public void EnableTopDownBackgroundWithPlate()
    {
        withPlate.KeepPicturesReady(true);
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
