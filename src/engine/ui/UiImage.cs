/*
 * Paints a picture into the rectangle of its UI object, either cropped to a share or cut into nine
 * cells whose borders keep their size. Draw chooses between the two: a positive Border wins, and
 * FillAmount then has no effect. Both ways give the brush a target in local units and the matching
 * part of the picture in fractions.
 */
namespace LittlePizzeria.Engine;

public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A picture stretched over a UI rectangle.</summary>
public sealed class UiImage(Picture picture) : UiGraphic
{
    private Picture _picture = picture;

    public Picture Picture
    {
        get => _picture;
        set => ChangePictures(() => _picture = value);
    }

    /// <summary>The share of the picture that is drawn, from <see cref="FillOrigin"/> on.</summary>
    public float FillAmount { get; set; } = 1;

    public FillOrigin FillOrigin { get; init; }

    /// <summary>Pixels along each edge that keep their size when the image is stretched.</summary>
    public float Border { get; init; }

    public override IEnumerable<Picture> Pictures => [_picture];

    /// <summary>Gives the rectangle the picture's size and origin.</summary>
    public void SetNativeSize()
    {
        SceneObject.Rect.SizeDelta = _picture.Bounds.Size;
        // Puts the origin where the picture has it: bounds from (-20, -10) to (60, 30) give a
        // pivot of (0.25, 0.25).
        SceneObject.Rect.Pivot = -_picture.Bounds.Min / _picture.Bounds.Size;
    }

    protected internal override void Draw(in Brush brush)
    {
        var area = SceneObject.Rect.Area;
        if (Border > 0)
        {
            DrawSliced(brush, area);
        }
        else if (FillAmount > 0)
        {
            var part = FilledPart();
            // The same fractions cut target and picture, so a partial fill crops instead of
            // squeezing.
            brush.Paint(_picture, new Rect(area.At(part.Min), area.At(part.Max)), part);
        }
    }

    private Rect FilledPart() => FillOrigin switch
    {
        FillOrigin.Left => new(Vector2.Zero, new(FillAmount, 1)),
        FillOrigin.Right => new(new(1 - FillAmount, 0), Vector2.One),
        FillOrigin.Bottom => new(Vector2.Zero, new(1, FillAmount)),
        _ => new(new(0, 1 - FillAmount), Vector2.One),
    };

    private void DrawSliced(in Brush brush, Rect area)
    {
        // A border of 10 on a picture of 40 by 80 is a share of (0.25, 0.125).
        var share = new Vector2(Border) / _picture.Bounds.Size;
        var inner = area.Grow(-Border);
        ReadOnlySpan<Vector2> places = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        // Goes row by row from the lower left: cell 5 is column 2, row 1, the middle of the right
        // edge.
        for (var cell = 0; cell < 9; cell++)
            brush.Paint(_picture, Cell(places, cell % 3, cell / 3), Cell(parts, cell % 3, cell / 3));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }
}
