/*
 * Checks the draw list the runtime builds from the active scene: sorting, masking, fading,
 * clipping and allocation. Tests name their pictures with single letters, so the drawing order can
 * be read as a string through Names. Reading Drawn builds a new list from the scene as it stands,
 * so the scene must be complete before that.
 */
namespace LittlePizzeria.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestRun _run = new();

    private static SceneObject Scene => Scenes.Active;
    private DrawList Drawn => _run.Runtime.Draw();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void LayerOrderDepthAndTreeDecideInTurnAndAGroupSortsAsOne()
    {
        // The layer outranks the order: despite -99, g is drawn last.
        Sprite(Scene, "g", order: -99).Layer = SortingLayer.Hints;
        Sprite(Scene, "f", order: 2);
        var group = Scene.Child("group").Add(new SortingGroup { Order = 1 }).SceneObject;
        // These orders count only inside the group. The group as a whole sorts at 1, so d and e
        // stay between the sprites of order 0 and f at 2.
        Sprite(group, "e", order: 50);
        Sprite(group, "d", order: -50);
        Sprite(Scene, "b");
        Sprite(Scene, "c");
        // With equal layer and order, greater depth is drawn earlier, so a comes before b and c
        // although it was added last. Those two tie and keep their tree order.
        Sprite(Scene, "a").Transform.LocalDepth = 1;
        Sprite(Scene, "hidden").SceneObject.Hidden();
        Sprite(Scene, "outside").SceneObject.At(new Vector2(30, 0));

        Assert.Equal("abcdefg", Names(Drawn.Quads));
    }

    [Fact]
    public void AMaskReachesOnlyItsGroupAndItsRange()
    {
        var group = Scene.Child("group").Add(new SortingGroup()).SceneObject;
        // The sprites below get orders 0 to 3, and b and c at 1 and 2 are the masked ones. The
        // lower bound is therefore exclusive and the upper one inclusive.
        group.Child("bite").Add(new SpriteMask(new Tile("M")) { Range = (0, 2) });
        foreach (var (order, name) in "abcd".Index())
            Sprite(group, $"{name}", order).MaskInteraction = MaskInteraction.VisibleOutside;
        // Order 1 lies in the mask's range, but e is outside the group, so it is drawn whole and
        // joins no masked run.
        Sprite(Scene, "e", order: 1).MaskInteraction = MaskInteraction.VisibleOutside;
        // With no mask reaching it there is no inside to show, so this sprite is left out of the
        // list.
        Sprite(Scene, "unmasked", order: 2).MaskInteraction = MaskInteraction.VisibleInside;

        var list = Drawn;

        Assert.Equal("abcde", Names(list.Quads));
        var run = Assert.Single(list.MaskedRuns.ToArray());
        Assert.Equal(("bc", "M"), (Names(list.Quads[run.Quads]), Names(list.Masks[run.Masks])));
    }

    [Fact]
    public void FadesMultiplyAndClipsIntersectDownTheTree()
    {
        var outer = Ui.Canvas().UiChild("outer", new Vector2(400));
        var inner = outer.UiChild("inner", new Vector2(400), at: new Vector2(200, 0));
        foreach (var level in new[] { outer, inner })
        {
            level.Add(new UiClip());
            level.Add(new FadeGroup { Alpha = 0.5f });
        }

        inner.Image(new Tile("a"));

        var quad = Assert.Single(Drawn.Quads.ToArray());
        Assert.Equal(0.25f, quad.Color.A);
        // At 100 pixels to a unit, outer spans -2 to 2 and inner, shifted by 200 pixels, spans 0
        // to 4 across. Their overlap runs from 0 to 2, with the full height of -2 to 2.
        Assert.True(Vector2.Distance(quad.Clip.Min, new(0, -2)) + Vector2.Distance(quad.Clip.Max, new(2, 2)) < 1e-3f);
    }

    [Fact]
    public void AFrameOfADragAllocatesNothing()
    {
        var canvas = Ui.Canvas();
        canvas.Add(new Label { Text = "Pizza" });
        Ui.Row(canvas, cards => new SnapList { Content = cards, Axis = Axis.Horizontal }).Setup();
        Scene.Child("bite").Add(new SpriteMask(new Tile("M")));
        var pizza = Sprite(Scene, "pizza");
        pizza.MaskInteraction = MaskInteraction.VisibleOutside;
        // The endless tween and the finger that is never lifted keep both kinds of movement going
        // through the two measured rounds.
        pizza.Transform.TweenX(1, 0.1f).Looped(Tween.Forever, yoyo: true);
        _run.Pointers.Down(0, Ui.Middle);

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                _run.Pointers.Move(0, Ui.Middle - Vector2.UnitX * i);
                _run.Step();
                _run.Runtime.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets buffers grow and one-time set-up happen. Only the second, in a
        // settled state, must allocate nothing.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, int order = 0) =>
        parent.Sprite(new Tile(name), order);

    private static string Names(ReadOnlySpan<Quad> quads) =>
        string.Concat(quads.ToArray().Select(quad => quad.Picture.Name));

    private sealed class Tile(string name) : Picture(name, Rect.Around(Vector2.Zero, new Vector2(100)));
}
