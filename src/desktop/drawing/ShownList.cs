using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>A copy of the draw list that the window shows, by which what has not changed costs no drawing.</summary>
internal sealed class ShownList(Func<Picture, Texture2D> textureOf)
{
    /// <summary>Quads looked at ahead for one that was only put in or taken out before it.</summary>
    private const int LookAhead = 8;

    /// <summary>
    /// Rectangles kept apart, which is enough for a shower of confetti. Past them, each change joins the one that it
    /// grows least.
    /// </summary>
    private const int MostAreas = 48;

    private readonly List<Rect> _changed = [];
    private readonly List<MaskedRun> _runs = [];
    private List<(Quad, Texture2D)> _quads = [], _masks = [], _next = [], _nextMasks = [];

    /// <summary>
    /// In the world, rectangles outside which the pictures of the last two lists are alike: they hold what the quads
    /// that changed, came or went covered in either.
    /// </summary>
    public ReadOnlySpan<Rect> Changed => CollectionsMarshal.AsSpan(_changed);

    /// <returns>How many quads, from the back, still look as they did; none when nothing at all has changed.</returns>
    public int? Replace(DrawList list)
    {
        Copy(list.Quads, _next);
        Copy(list.Masks, _nextMasks);
        ReadOnlySpan<(Quad, Texture2D)> shown = CollectionsMarshal.AsSpan(_quads);
        ReadOnlySpan<(Quad, Texture2D)> wanted = CollectionsMarshal.AsSpan(_next);
        var same = CommonStart(shown, wanted);
        var sameMasks = CommonStart(CollectionsMarshal.AsSpan(_masks), CollectionsMarshal.AsSpan(_nextMasks));
        var runs = list.MaskedRuns;
        var sameRuns = runs.CommonPrefixLength(CollectionsMarshal.AsSpan(_runs));
        if (sameRuns < _runs.Count)
            same = Math.Min(same, _runs[sameRuns].Quads.Start.Value);

        // A masked run is drawn whole or not at all.
        for (var i = 0; i < runs.Length; i++)
        {
            if (i >= sameRuns || runs[i].Masks.End.Value > sameMasks || runs[i].Quads.End.Value > same)
                same = Math.Min(same, runs[i].Quads.Start.Value);
        }

        // Behind the first difference, masks are alike and reach only what is alike.
        var isMaskingAlike = sameRuns == runs.Length && sameRuns == _runs.Count && sameMasks == int.MaxValue
            && (runs.IsEmpty || runs[^1].Quads.End.Value <= same);
        _changed.Clear();
        if (same != int.MaxValue && isMaskingAlike)
        {
            FindChanges(shown[same..], wanted[same..]);
        }
        else if (same != int.MaxValue)
        {
            // A mask reaches every quad of its run, and a quad may move into a run or out of it, so all from the first
            // difference on may have changed.
            Add(shown[Math.Min(same, shown.Length)..]);
            Add(wanted[Math.Min(same, wanted.Length)..]);
        }

        (_quads, _next, _masks, _nextMasks) = (_next, _quads, _nextMasks, _masks);
        _runs.Clear();
        _runs.AddRange(runs);
        return same == int.MaxValue ? null : same;
    }

    /// <returns>The length of what two lists begin with alike, or the greatest number when they are alike.</returns>
    private static int CommonStart(ReadOnlySpan<(Quad, Texture2D)> shown, ReadOnlySpan<(Quad, Texture2D)> wanted)
    {
        var same = shown.CommonPrefixLength(wanted);
        return same == shown.Length && same == wanted.Length ? int.MaxValue : same;
    }

    private static Rect AreaOf(in Quad quad) => quad.Bounds.Intersect(quad.Clip);

    /// <summary>
    /// The quads that both lists hold in the same order look as they did wherever nothing else covers them, so only
    /// the others' areas are changes.
    /// </summary>
    private void FindChanges(ReadOnlySpan<(Quad, Texture2D)> shown, ReadOnlySpan<(Quad, Texture2D)> wanted)
    {
        var (i, j) = (0, 0);
        while (i < shown.Length && j < wanted.Length)
        {
            if (shown[i] == wanted[j])
            {
                (i, j) = (i + 1, j + 1);
            }
            else if (Find(wanted, j, shown[i]) is var came and > 0)
            {
                Add(wanted.Slice(j, came - j));
                j = came;
            }
            else if (Find(shown, i, wanted[j]) is var went and > 0)
            {
                Add(shown.Slice(i, went - i));
                i = went;
            }
            else
            {
                Add(shown.Slice(i++, 1));
                Add(wanted.Slice(j++, 1));
            }
        }

        Add(shown[i..]);
        Add(wanted[j..]);
    }

    /// <returns>Where the quad stands a little after a place, or 0.</returns>
    private static int Find(ReadOnlySpan<(Quad, Texture2D)> quads, int from, (Quad, Texture2D) quad)
    {
        var end = Math.Min(quads.Length, from + 1 + LookAhead);
        for (var k = from + 1; k < end; k++)
        {
            if (quads[k] == quad)
                return k;
        }

        return 0;
    }

    private void Add(ReadOnlySpan<(Quad Quad, Texture2D)> quads)
    {
        foreach (ref readonly var entry in quads)
        {
            var area = AreaOf(entry.Quad);
            if (!(area.Width > 0 && area.Height > 0))
                continue;

            var (closest, growth) = (-1, float.PositiveInfinity);
            for (var k = 0; k < _changed.Count; k++)
            {
                var grown = Size(_changed[k].Union(area)) - Size(_changed[k]);
                if (grown < growth)
                    (closest, growth) = (k, grown);
            }

            if (closest >= 0 && (growth <= 0 || _changed.Count == MostAreas || _changed[closest].Overlaps(area)))
                _changed[closest] = _changed[closest].Union(area);
            else
                _changed.Add(area);
        }

        static float Size(Rect area) => area.Width * area.Height;
    }

    private void Copy(ReadOnlySpan<Quad> list, List<(Quad, Texture2D)> into)
    {
        into.Clear();
        foreach (ref readonly var quad in list)
            into.Add((quad, textureOf(quad.Picture)));
    }
}
