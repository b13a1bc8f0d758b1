using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.App;

/// <summary>The cuts through a block of three by three cubes: two down it and, after its turn, two across.</summary>
internal sealed class Dicing(SceneObject root, SceneObject left, Art art, string name)
{
    private const float Cube = 1.12f;

    /// <summary>From the middle strip to one that has been cut loose.</summary>
    private const float Apart = Cube + 0.3f;

    private const float PartingTime = 0.3f;

    /// <summary>Undoes the block's turn, so that the second side can be laid out upright.</summary>
    private const float Upright = 90;

    /// <summary>Degrees: loose cubes do not lie in rank and file.</summary>
    private const float Untidiness = 7;

    private static readonly float[] Rows = [-Apart, 0, Apart];

    private Picture Strip => art[$"{name}-slice"];

    public (BoxCollider[] Lines, CutStep[] Steps) IntoStrips() =>
        TwoCuts(0, pair => pair.Sprite(art[$"{name}-rest-1"]), (column, _) => column.Sprite(Strip));

    public SceneObject Strips()
    {
        var strips = root.Child("strips").Hidden();
        foreach (var x in Rows)
            strips.Sprite(Strip, at: new Vector2(x, 0));
        return strips;
    }

    public (BoxCollider[] Lines, CutStep[] Steps) IntoCubes() => TwoCuts(Upright, Stubs, Cubes);

    private void Stubs(SceneObject pair)
    {
        foreach (var y in Rows)
            pair.Sprite(art[$"{name}-stub"], at: new Vector2(-Cube / 2, y));
    }

    private void Cubes(SceneObject column, int index)
    {
        foreach (var (row, y) in Rows.Index())
        {
            var lean = (row + 2 * index + 1) % 3 - 1;
            column.Sprite(art[$"{name}-dice"], at: new Vector2(0, y)).SceneObject.Turned(lean * Untidiness);
        }
    }

    /// <param name="drawPair">Draws the left two columns, still in one piece.</param>
    /// <param name="drawColumn">Draws one of the three columns about its own middle.</param>
    private (BoxCollider[] Lines, CutStep[] Steps) TwoCuts(
        float angle, Action<SceneObject> drawPair, Action<SceneObject, int> drawColumn)
    {
        var (leftSide, rightSide) = (left.Child("side").Turned(angle), root.Child("side").Turned(angle));
        var pair = leftSide.Child("pair").Hidden();
        drawPair(pair);
        var loose = rightSide.Child("loose").Hidden();
        Column(loose, 1);
        Column(loose, 2);
        BoxCollider[] lines = [CutLine.At(rightSide, Cube / 2, 3 * Cube), CutLine.At(rightSide, -Cube / 2, 3 * Cube)];
        return (lines, [new(pair, Parting(Column(rightSide, 2))), new(Parting(Column(leftSide, 0)), loose)]);

        SceneObject Column(SceneObject parent, int index)
        {
            var column = parent.Child("column", new Vector2(Rows[index], 0));
            drawColumn(column, index);
            return column;
        }
    }

    private static SceneObject Parting(SceneObject column)
    {
        var side = Math.Sign(column.Transform.LocalPosition.X);
        return column.Hidden().Plays(new AnimationClip("Part", PartingTime)
            .X(column, (0, side * Cube), (0.13f, side * (Apart + 0.4f), Ease.OutQuad), (PartingTime, side * Apart))
            .Angle(column, (0, 0), (0.13f, -side * 6), (PartingTime, 0)));
    }
}
