/*
 * Tests the row and the wheel that scroll in world space, from the first layout through dragging,
 * coasting, snapping and wrapping to changes of the list. A test sets up a
 * BaseScrollConfiguration, hands it to a ScrollRig, drags or taps, lets time pass and compares
 * places, ids and notices. Moving the root carries the items along, so an item at 15 is centred
 * when the root stands at -15. StillScrollBehaviour overrides single steps of the behaviour and
 * records the calls, which shows the order in which they are made.
 */
using ZeltoCore.Scroll;

namespace LittlePizzeria.Tests;

public sealed class WorldScrollTests
{
    [Theory]
    [InlineData(ScrollType.Horizontal)]
    [InlineData(ScrollType.Vertical)]
    public void ARowIsLaidOutRoundItsCurrentItemAndStopsAtItsEnds(ScrollType type)
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 10, new() { ScrollType = type, ClampDragValue = 10, DistanceObjectsValue = -1 });
        // Items 0 to 6 run to the right and 7 to 9 continue on the left, so the row can be dragged
        // both ways from item 0.
        Assert.Equal([0, 5, 10, 15, 20, 25, 30, -15, -10, -5], rig.Places);
        Assert.Equal([0, 1, 9], rig.Shown);

        // ClampDragValue multiplies the finger's way: 4 units would move the root by 40, but it
        // stops at 15, where the leftmost item, 7, is centred. The drag back stops at -30 with
        // item 6.
        rig.Drag(4);
        Assert.Equal(15, rig.Place);
        Assert.Equal([7, 8], rig.Shown);

        rig.Drag(-5);
        Assert.Equal(-30, rig.Place);
        // Only the item a drag ends on is reported, not those passed on the way.
        Assert.Equal([7, 6], rig.Changes);
        // Item 6 hears the start and end of both drags, but "centre" only after the one that ends
        // on it.
        Assert.Equal(["start", "end", "start", "end", "centre"], rig.Items[6].Heard);
    }

    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { 0, -5 })]
    public void AShortListIsLaidOutAndCanBeDragged(int count, float[] places)
    {
        using var run = new TestRun();
        var rig = new ScrollRig(
            run, count, new() { ClampDragValue = 1, IsScrollSnapping = true, IsScrollInfinite = true });
        Assert.Equal(places, rig.Places);

        // Pulls the content 1 unit aside, well short of the spacing of 5, so the snap has to bring
        // the first item back. With no items both sides are empty and the drag just has to run
        // without throwing.
        rig.Drag(1);
        run.Pass(1);
        Assert.Equal(places.Take(1), rig.Places.Take(1));
    }

    [Fact]
    public void AFlingCoastsInLimitedStepsAndThenSnaps()
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 10, Coasting());
        rig.Drag(-4, frames: 2);
        // The drag itself accounts for -4. The rest is the first coasting step, taken in the frame
        // of the release and held to at most 0.5 by InertiaRestriction although the finger moved 2
        // units a frame.
        Assert.InRange(rig.Place, -4.5f, -4.45f);
        Assert.Empty(rig.Changes);

        run.Pass(3);
        // No id is reported during the coast; the single change comes once the content has settled
        // on item 4, with the root near -20.
        Assert.Equal([4], rig.Changes);
        Assert.Equal(0, rig.Places[4]);
    }

    [Fact]
    public void APauseStopsTheCoastingAndItsEndLetsTheContentSettle()
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 10, Coasting());
        rig.Drag(-4, frames: 2);
        var stoppedAt = rig.Place;

        rig.Scroll.PauseScrollBehaviour.OnPauseScroll(true);
        run.Pass(2);
        Assert.Equal(stoppedAt, rig.Place);

        rig.Scroll.PauseScrollBehaviour.OnPauseScroll(false);
        run.Pass(1);
        // The end of the pause does not resume the coast, which would have gone on to item 4. The
        // content settles from about -4.5 on the nearest item, 1, at -5.
        Assert.Equal(-5, rig.Place);
    }

    [Fact]
    public void AChangeOfTheListLetsTheCoastRunOnToItsEnd()
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 10, Coasting());
        rig.Drag(-4, frames: 2);
        rig.Scroll.ScrollableContent.AddContent(rig.NewItem());
        // Drops the notices of the drag and of the change, so that only those of the coast's end
        // are compared below.
        rig.Items.ForEach(item => item.Heard.Clear());

        // The new list is laid out afresh about the centre, and the coast carries it as far as the first.
        run.Pass(3);
        // Of the 20 units that the fling covers in all, about 4.5 were used before the new layout.
        // The remaining 15.5 reach item 3, at 15, and not item 4.
        Assert.Equal([3], rig.Changes);
        Assert.Equal(0, rig.Places[3]);
        Assert.Equal(["end", "centre"], rig.Items[3].Heard);
        Assert.Equal(["end"], rig.Items[10].Heard);
    }

    [Fact]
    public void ATappedItemComesToTheCentre()
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 10, Coasting());
        run.Tap(Camera.Main.WorldToScreen(rig.Items[9].Transform.Position));
        // Longer than the half second that the item asks for in HandleClick, so the movement has
        // ended.
        run.Pass(1);

        Assert.Equal(0, rig.Places[9]);
        Assert.Equal(["start", "end", "centre", "arrived"], rig.Items[9].Heard);

        // Ids are taken round the list of ten: -1 means 9, which is already current and is not
        // reported, and 12 means 2.
        rig.Scroll.ScrollBehaviour.CurrentIdOfObject = -1;
        rig.Scroll.ScrollBehaviour.CurrentIdOfObject = 12;
        Assert.Equal([9, 2], rig.Changes);
    }

    [Theory]
    [InlineData(ScrollType.Horizontal, 10, 5, 1)]
    [InlineData(ScrollType.Horizontal, 5, 5, 20)]
    [InlineData(ScrollType.Rounded, 8, 30, 20)]
    [InlineData(ScrollType.Rounded, 11, 30, 20)]
    public void AnEndlessScrollKeepsItsOrderAtAnySpeed(ScrollType type, int count, float spacing, int frames)
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, count, new()
        {
            ScrollType = type,
            DistanceObjectsValue = spacing,
            ClampDragValue = type == ScrollType.Rounded ? spacing : -spacing,
            IsScrollInfinite = true,
        });
        var current = 0;
        // The steps add up to 20 at most and -12 at the end, so the scroll wraps in both
        // directions. With a single frame, up to nine items pass in one move.
        foreach (var steps in new[] { 4, 7, 9, -9, -8, -9, -6 })
        {
            rig.Drag(steps, frames);
            current += steps;
            // Adding 10 * count keeps the left side of % positive, since C# gives a negative
            // remainder for a negative number. For 5 items at -12, the centre is (-12 + 50) % 5 =
            // 3.
            int Id(int offset) => (current + offset + 10 * count) % count;
            Assert.Equal([-spacing, 0, spacing], [rig.Places[Id(-1)], rig.Places[Id(0)], rig.Places[Id(1)]]);
        }
    }

    [Fact]
    public void ItemsShrinkAwayFromTheCentreAlsoAfterTheListHasChanged()
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 5, Resizing(), held: true);
        rig.Scroll.ScrollableContent.RemoveContent(rig.Items[2]);
        // Mirrors the removal in the rig's own list, so that its indices match the ids that the
        // scroll gives out anew.
        rig.Items.RemoveAt(2);
        Assert.Equal(rig.Items, rig.Scroll.ContentHolder.GetContentViews());

        rig.Scroll.ScrollableContent.AddContent(rig.NewItem());
        rig.Drag(2.5f);

        // Items 0 and 4 are now equally far from the centre, 2.5 on either side, and the current
        // id stays 0. Their scale is 0.7; from 7.5 on, items have the minimum of 0.6.
        Assert.Equal([2.5f, 7.5f, -12.5f, -7.5f, -2.5f], rig.Places);
        Assert.Equal([0.7f, 0.6f, 0.6f, 0.6f, 0.7f], rig.Scales);
        Assert.Equal(0, rig.Scroll.ScrollBehaviour.CurrentIdOfObject);
    }

    [Fact]
    public void SwitchesThatAreTurnedOffTakeEffectAtTheNextDrag()
    {
        using var run = new TestRun();
        var configuration = Resizing();
        configuration.IsScrollInfinite = configuration.IsScrollSnapping = true;
        var rig = new ScrollRig(run, 4, configuration);
        rig.Drag(-5);
        run.Pass(1);
        var leftmost = rig.Places.Min();

        // The scroll holds the same configuration object, so the switches can be flipped while it
        // lives, but they count from the next drag.
        configuration.IsScrollInfinite = configuration.IsScrollSnapping = configuration.IsScrollShouldResizing = false;
        rig.Drag(1);
        run.Pass(1);
        // Exactly 1 further: neither a snap nor a wrap has moved the items after the release, and
        // the scales are back at 1.
        Assert.Equal(leftmost + 1, rig.Places.Min());
        Assert.Equal([1, 1, 1, 1], rig.Scales);

        // Four items span 15 units, so 18 units are enough to reach the end, where the leftmost
        // item stands in the centre.
        rig.Drag(9);
        rig.Drag(9);
        Assert.Equal(0, rig.Places.Min());
    }

    [Fact]
    public void AWheelTurnsClockwiseSnapsAndStopsAtItsEnds()
    {
        using var run = new TestRun();
        var rig = new ScrollRig(run, 12, new()
        {
            ScrollType = ScrollType.Rounded,
            DistanceObjectsValue = 30,
            HideObjectBorderPosition = 45,
            ClampDragValue = 30,
            IsScrollSnapping = true,
            SnapAnimationDurationClampValue = 0.02f,
        });
        Assert.Equal([0, 30, 60, 90, 120, 150, 180, -150, -120, -90, -60, -30], rig.Places);
        // With a border of 45 degrees, the items at 30 and -30 show and those at 60 and -60 are
        // hidden.
        Assert.Equal([0, 1, 11], rig.Shown);

        // Half a unit turns the wheel by 15 degrees, halfway between two items, and the snap
        // carries it on to item 1 at -30.
        rig.Drag(0.5f);
        Assert.Equal(-15, rig.Place);
        run.Pass(1);
        Assert.Equal(-30, rig.Place);

        rig.Drag(9);
        rig.Drag(-9);
        rig.Drag(-9);
        // From -30, nine units (270 degrees) stop at -180 with item 6. The same way back leads to
        // 90 with item 9, and once more stops at 150 with item 7.
        Assert.Equal([1, 6, 9, 7], rig.Changes);
    }

    [Fact]
    public void AScrollOfOneSOwnCanReplaceItsSteps()
    {
        using var run = new TestRun();
        var configuration = Resizing();
        configuration.IsScrollInfinite = configuration.IsScrollSnapping = true;
        var behaviour = new StillScrollBehaviour();
        var rig = new ScrollRig(run, 10, configuration, behaviour: behaviour);

        rig.Drag(-4, frames: 2);
        run.Pass(3);
        // The root stays at -4 although snapping is on: the override of OnInertialScroll ends the
        // chain, so neither coast nor snap follows.
        Assert.Equal(-4, rig.Place);
        Assert.Equal(10, rig.Shown.Length);

        run.Tap(Camera.Main.WorldToScreen(rig.Items[1].Transform.Position));
        run.Pass(1);
        // Distinct keeps the first occurrence of each entry, as the configuring steps and
        // "continue" recur with drags and frames. The tap on item 1 aims the root at -5.
        Assert.Equal(
            ["infinite", "snapping", "resizing", "continue", "end", "coast", "to (-5, 0)"], behaviour.Diary.Distinct());
    }

    [Fact]
    public void AScrollOfOneSOwnIsAskedForEachModifierAndSeesItMadeAndDropped()
    {
        using var run = new TestRun();
        var configuration = Resizing();
        configuration.IsScrollShouldResizing = false;
        var behaviour = new StillScrollBehaviour();
        var rig = new ScrollRig(run, 10, configuration, behaviour: behaviour);
        // The three steps are called at the start even with the switches off; attaching a modifier
        // is decided inside them.
        Assert.Equal(["infinite", "snapping", "resizing"], behaviour.Diary);

        configuration.IsScrollInfinite = configuration.IsScrollSnapping = configuration.IsScrollShouldResizing = true;
        rig.Drag(1);
        configuration.IsScrollInfinite = configuration.IsScrollSnapping = configuration.IsScrollShouldResizing = false;
        rig.Drag(1);
        // The order is part of the check: snapping is attached and dropped last, although it is
        // the second to be configured at the start.
        Assert.Equal(
            [
                "+ScrollInfiniteModifier", "+ScrollResizingModifier", "+ScrollSnappingModifier",
                "-ScrollInfiniteModifier", "-ScrollResizingModifier", "-ScrollSnappingModifier",
            ],
            behaviour.Changes);
    }

    /// <summary>Shows every item, stops where the finger left it, and keeps a diary.</summary>
    private sealed class StillScrollBehaviour : ScrollBehaviour
    {
        public List<string> Diary { get; } = [];

        /// <summary>The modifiers that it has attached and dropped.</summary>
        public List<string> Changes { get; } = [];

        public override void OnContinueScroll(Vector2 pressPosition)
        {
            // Written before the base call here and in the other overrides, so an entry precedes
            // those of the steps that the base call sets off.
            Diary.Add("continue");
            base.OnContinueScroll(pressPosition);
        }

        public override void OnEndScroll(Vector2 pressPosition)
        {
            Diary.Add("end");
            base.OnEndScroll(pressPosition);
        }

        protected override void ConfigureInfiniteScroll()
        {
            Diary.Add("infinite");
            base.ConfigureInfiniteScroll();
        }

        protected override void ConfigureSnappingScroll()
        {
            Diary.Add("snapping");
            base.ConfigureSnappingScroll();
        }

        protected override void ConfigureResizingScroll()
        {
            Diary.Add("resizing");
            base.ConfigureResizingScroll();
        }

        protected override void SetScrollBehaviour(BaseScrollModifier baseScrollModifier)
        {
            Changes.Add($"+{baseScrollModifier.GetType().Name}");
            base.SetScrollBehaviour(baseScrollModifier);
        }

        protected override void DestroyModifier(BaseScrollModifier? baseScrollModifier, Action? onComplete = null)
        {
            // The argument may be null when there is no modifier to drop, and such a call leaves
            // no entry.
            if (baseScrollModifier != null)
                Changes.Add($"-{baseScrollModifier.GetType().Name}");
            base.DestroyModifier(baseScrollModifier, onComplete);
        }

        protected override void OnInertialScroll() => Diary.Add("coast");

        protected override void TurnOffNeedlessObjects() { }

        protected override void ScrollContentToTarget(
            Vector2 target, float duration, Ease ease, Action? complete = null)
        {
            Diary.Add($"to ({target.X:0}, {target.Y:0})");
            base.ScrollContentToTarget(target, duration, ease, complete);
        }
    }

    /// <summary>
    /// Makes a new object at each call, so a test can change its switches without touching another
    /// test.
    /// </summary>
    private static BaseScrollConfiguration Coasting() => new()
    {
        ClampDragValue = 1,
        ClampSpeedValue = 1,
        ClampInertiaDelayValue = 2,
        InertiaRestriction = 0.5f,
        AnimationCurveEase = Ease.Linear,
        IsScrollSnapping = true,
        SnapAnimationDurationClampValue = 0.2f,
    };

    private static BaseScrollConfiguration Resizing() =>
        new() { ClampDragValue = 1, IsScrollShouldResizing = true, ObjectMinSizeValue = 0.6f, ObjectMaxSizeValue = 1 };
}
