using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.App;

/// <summary>A branch that lies across the board, and the plate on which its leaves make a rosette.</summary>
internal static class Harvest
{
    private const float PlateX = 5.1f, PlateZoneRadius = 2.7f;
    private const float BranchAngle = -78;
    private const float ShakeTime = 0.5f;
    private const float ScaleOnPlate = 0.78f;
    private static readonly Vector2 PlateOffScreen = new(16, CuttingBoard.Middle);
    private static readonly Vector2 BranchOffScreen = new(-2, 9.5f);

    /// <summary>Brings the branch from the cutting place to the middle of the board.</summary>
    private static readonly Vector2 StemPlace = new(0.9f, -0.1f);

    /// <summary>From a leaf's stalk to its middle.</summary>
    private static readonly Vector2 HalfLeaf = new(0, 1);

    /// <summary>On the upright stem, and which way each leaf points.</summary>
    private static readonly (Vector2 Place, float Angle)[] Stalks =
    [
        (new(-0.2f, -1.7f), 62), (new(0.2f, -0.8f), -62), (new(-0.2f, 0.2f), 52),
        (new(0.2f, 1.1f), -56), (new(0, 2), 0),
    ];

    public static ITemplate<BasilHarvestView> Of(Art art) => Template.Of("harvest", root =>
    {
        var plate = root.Sprite(art["cut/plate"], CutOrders.Plate, PlateOffScreen).SceneObject.Hidden();
        var shadow = plate.Child("shadow").Hidden();
        Targets.RimmedSilhouette(shadow, art["cut/leaf"], CutOrders.Food + 2, -HalfLeaf);

        var branch = root.Child("branch", BranchOffScreen).Hidden();
        var stem = branch.Child("stem", StemPlace).Turned(BranchAngle);
        var wood = stem.Sprite(art["cut/branch"], CutOrders.Plate).SceneObject;
        var shake = new AnimationClip("Shake", ShakeTime)
            .Angle(wood, (0, 0), (0.08f, 3.5f), (0.2f, -2.5f), (0.34f, 1.2f), (ShakeTime, 0));

        return root.Add(new BasilHarvestView
        {
            BasilBranch = branch,
            PositionsOfLeaves = Array.ConvertAll(Stalks, stalk =>
                stem.Child("stalk", stalk.Place).Turned(stalk.Angle).Child("leaf place", HalfLeaf).Transform),
            Animator = stem.Add(new Animator().WithTrigger(BasilHarvestView.Play, shake)),
            BasilPlate = plate,
            PlateXPosition = PlateX,
            ShadowDragZone = plate.Add(new CircleCollider(PlateZoneRadius)),
            LeafShadow = shadow,
            LeavesOnPlate = [.. Stalks.Select((_, i) => LeafOnPlate(plate, art, 360f * i / Stalks.Length))],
        });
    });

    /// <summary>Each turned as it grows on the branch, which is not turned itself.</summary>
    public static ITemplate<BasilLeafView>[] Leaves(Art art) =>
    [
        .. Stalks.Select((stalk, i) => Template.Of(
            $"leaf-{i + 1}", root => Leaf(root.Turned(BranchAngle + stalk.Angle), art["cut/leaf"], i + 1))),
    ];

    private static BasilLeafView Leaf(SceneObject root, Picture picture, int number)
    {
        // No hand shows this step, so the leaves wave to be picked, each at a pace of its own.
        root.Sprite(picture, at: -HalfLeaf).SceneObject.Swaying(degrees: 7, period: 1.3f + 0.12f * number);
        root.Add(new SortingGroup { Order = CutOrders.Food });

        // Out of a finger's reach until the branch has come in.
        root.Add(Targets.Touchable(Rect.Around(Vector2.Zero, picture.WorldBounds.Size).Grow(0.2f))).IsEnabled = false;
        return root.Add(new BasilLeafView { Id = root.Name, Number = number });
    }

    private static SceneObject LeafOnPlate(SceneObject plate, Art art, float angle) =>
        plate.Sprite(art["cut/leaf"], CutOrders.Food).SceneObject.Turned(angle).Scaled(ScaleOnPlate).Hidden().Landing();
}
