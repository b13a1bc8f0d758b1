using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace LittlePizzeria.App;

/// <summary>The tray of face parts: a row for each kind, in the order that they have in the face.</summary>
internal static class FaceTray
{
    /// <summary>Low enough to pass under the skip button of a 4:3 screen.</summary>
    public static readonly Vector2 Place = new(4.95f, -1);

    private const int Order = 40;
    private const float Scale = 0.94f;
    private const float InnerHeight = 7.6f;
    private const float ColumnX = 0.88f;

    public static MuzzleStageIngredientsView Build(SceneObject root, Art art, FacePart[] face)
    {
        root.Sprite(art["face-tray"], Order).SceneObject.Scaled(Scale);
        var overDish = root.Child("over the dish", DishLayers.DecoratingPlace - Place);
        var pictures = overDish.Child("pictures").Hidden();
        return root.Add(new MuzzleStageIngredientsView
        {
            IngredientsRoot = pictures,
            MuzzleIngredients = Array.ConvertAll(face, part => FaceParts.Placed(pictures, art, part)),
            ShadowIngredients = Array.ConvertAll(face, part => Mark(overDish, part, part.Position)),
            IngredientsPositionPoints = [.. Rows(root, art, face)],
        });
    }

    private static IEnumerable<MuzzleIngredient> Rows(SceneObject tray, Art art, FacePart[] face)
    {
        var rows = face.OrderBy(part => part.Y)
            .GroupBy(part => part.Kind)
            .Select(parts => (Parts: parts, art.Of(parts.First()).WorldBounds.Height))
            .ToArray();
        var gap = (InnerHeight - rows.Sum(row => row.Height)) / rows.Length;
        var top = (InnerHeight - gap) / 2;
        foreach (var (parts, height) in rows)
        {
            foreach (var part in parts)
                yield return Mark(tray, part, new Vector2(Math.Sign(part.X) * ColumnX, top - height / 2));
            top -= height + gap;
        }
    }

    private static MuzzleIngredient Mark(SceneObject parent, FacePart part, Vector2 at) =>
        new(parent.Child("place", at), part.Id);
}
