using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>A copy of the draw list that the window shows, by which what has not changed costs no drawing.</summary>
internal sealed class ShownList(Func<Picture, Texture2D> textureOf)
{
    private readonly List<(Quad, Texture2D)> _quads = [], _masks = [];
    private readonly List<MaskedRun> _runs = [];

    /// <returns>How many quads, from the back, still look as they did; none when nothing at all has changed.</returns>
    public int? Replace(DrawList list)
    {
        var (same, sameMasks) = (Replace(_quads, list.Quads), Replace(_masks, list.Masks));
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

        _runs.Clear();
        _runs.AddRange(runs);
        return same == int.MaxValue ? null : same;
    }

    /// <returns>The index of the first difference, or the greatest number when there is none.</returns>
    private int Replace(List<(Quad, Texture2D)> shown, ReadOnlySpan<Quad> wanted)
    {
        var same = 0;
        var shared = Math.Min(shown.Count, wanted.Length);
        while (same < shared && shown[same] == (wanted[same], textureOf(wanted[same].Picture)))
            same++;
        if (same == shown.Count && same == wanted.Length)
            return int.MaxValue;

        CollectionsMarshal.SetCount(shown, same);
        foreach (ref readonly var quad in wanted[same..])
            shown.Add((quad, textureOf(quad.Picture)));
        return same;
    }
}
