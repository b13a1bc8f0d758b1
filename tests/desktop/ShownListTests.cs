/*
 * Checks what ShownList reports when a new draw list replaces the one it holds. Replace returns
 * how many quads at the start are unchanged, or null when the whole list is, and Changed then
 * holds the areas that differ. Both tests change a small scene step by step, so their steps depend
 * on those before.
 */
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Tests;

public sealed class ShownListTests
{
    [Fact]
    public void OnlyWhatLiesBehindEveryChangeCountsAsTheSame()
    {
        using var run = new TestRun();
        var shown = new ShownList(_ => null!);
        var scene = new SceneObject("scene");
        var sprites = Enumerable.Range(0, 4).Select(_ => scene.Sprite(Picture.Solid)).ToArray();
        var mask = scene.Child("mask").Add(new SpriteMask(Picture.Solid));
        scene.SetParent(Scenes.World);

        // The first list has nothing to be compared with, so no quad counts as the same.
        Assert.Equal(0, SameAfter(() => { }));
        Assert.Null(SameAfter(() => { }));
        Assert.Equal(2, SameAfter(() => Nudge(sprites[2])));
        Assert.Equal(1, SameAfter(() => sprites[1].MaskInteraction = MaskInteraction.VisibleOutside));
        // From here sprites 1 and 2 both heed the mask, and a change to either, or to the mask,
        // counts from sprite 1. Nudging sprite 2 therefore gives 1, where it gave 2 before.
        Assert.Equal(1, SameAfter(() => sprites[2].MaskInteraction = MaskInteraction.VisibleOutside));
        Assert.Equal(1, SameAfter(() => Nudge(sprites[2])));
        Assert.Equal(1, SameAfter(() => Nudge(mask)));
        Assert.Equal(3, SameAfter(() => sprites[3].SetActive(false)));
        Assert.Equal(1, SameAfter(() => mask.SetActive(false)));

        static void Nudge(Component thing) => thing.Transform.Position += Vector2.One;

        // Compares with the list that the call before left behind, so the calls cannot be
        // reordered.
        int? SameAfter(Action change)
        {
            change();
            return shown.Replace(run.Runtime.Draw());
        }
    }

    [Fact]
    public void WhatChangedCameOrWentIsTheChangeAndWhatStoodStillBetweenIsNot()
    {
        using var run = new TestRun();
        var shown = new ShownList(_ => null!);
        var scene = new SceneObject("scene");
        var sprites = Enumerable.Range(0, 4).Select(i => scene.Sprite(Picture.Solid, order: i, at: new(i * 3, 0)))
            .ToArray();
        scene.SetParent(Scenes.World);
        shown.Replace(run.Runtime.Draw());
        var areas = AreasNow();

        // Sprite 2 stands between the two that move, and must not be drawn into one large area
        // with them.
        foreach (var moved in new[] { sprites[1], sprites[3] })
            moved.Transform.Position += new Vector2(0.01f, 0);
        shown.Replace(run.Runtime.Draw());
        var moves = AreasNow();
        // A moved sprite changes both the place it left and the place it took, hence the unions.
        // They are sorted by left edge, so the order of Changed does not matter.
        Assert.Equal(
            [areas[1].Union(moves[1]), areas[3].Union(moves[3])], shown.Changed.ToArray().OrderBy(area => area.Min.X));

        sprites[2].SetActive(false);
        shown.Replace(run.Runtime.Draw());
        Assert.Equal([areas[2]], shown.Changed.ToArray());

        sprites[2].SetActive(true);
        shown.Replace(run.Runtime.Draw());
        Assert.Equal([areas[2]], shown.Changed.ToArray());

        // Draws without calling Replace, so the list held by shown stays as it was.
        Rect[] AreasNow() => [.. run.Runtime.Draw().Quads.ToArray().Select(quad => quad.Bounds.Intersect(quad.Clip))];
    }
}
