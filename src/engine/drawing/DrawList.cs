/*
 * Turns the sorted renderers and masks into flat lists of quads. Build cuts the renderers into
 * stretches that the same masks affect, and for each stretch DrawMasked draws the masks first and
 * then the renderers. Both go through Draw, which sets _target to the right list, so that what a
 * renderer paints with its Brush comes back through Add.
 */
using System.Runtime.InteropServices;

namespace LittlePizzeria.Engine;

/// <summary>One frame's picture as plain data, from back to front. What lies off the screen is left out.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly List<Quad> _masks = [];
    private readonly List<MaskedRun> _runs = [];
    private List<Quad> _target;

    internal DrawList() => _target = _quads;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);
    public ReadOnlySpan<Quad> Masks => CollectionsMarshal.AsSpan(_masks);

    /// <summary>In the order of their quads; the quads between them are not masked.</summary>
    public ReadOnlySpan<MaskedRun> MaskedRuns => CollectionsMarshal.AsSpan(_runs);

    internal void Add(in Quad quad)
    {
        // Masks pass this test too, so one that is fully transparent or outside its clip counts as
        // no mask in DrawMasked.
        if (quad.Color.A > 0 && quad.Bounds.Overlaps(quad.Clip))
            _target.Add(quad);
    }

    internal void Build(ReadOnlySpan<Placed> renderers, ReadOnlySpan<Placed> masks)
    {
        _quads.Clear();
        _masks.Clear();
        _runs.Clear();

        while (!renderers.IsEmpty)
        {
            // Masked renderers must also share order and group, so DrawMasked need only test the
            // masks against the first.
            var count = 1;
            while (count < renderers.Length && renderers[count].IsMaskedLike(renderers[0]))
                count++;
            DrawMasked(renderers[..count], masks);
            renderers = renderers[count..];
        }
    }

    private void DrawMasked(ReadOnlySpan<Placed> renderers, ReadOnlySpan<Placed> masks)
    {
        var interaction = renderers[0].Renderer.MaskInteraction;
        var (firstQuad, firstMask) = (_quads.Count, _masks.Count);
        if (interaction != MaskInteraction.None)
        {
            foreach (ref readonly var mask in masks)
            {
                if (mask.Masks(renderers[0]))
                    Draw(mask, _masks);
            }
        }

        var hasMasks = _masks.Count > firstMask;
        // With no mask to show through, VisibleInside shows nothing, while VisibleOutside is drawn
        // below without a run.
        if (interaction == MaskInteraction.VisibleInside && !hasMasks)
            return;

        foreach (ref readonly var renderer in renderers)
            Draw(renderer, _quads);
        if (hasMasks)
            AddRun(new MaskedRun(firstQuad.._quads.Count, interaction, firstMask.._masks.Count));
    }

    // Each run costs the host a pass, so one that only continues the last is joined to it.
    private void AddRun(MaskedRun run)
    {
        if (_runs is [.., var last] && last.Quads.End.Equals(run.Quads.Start) && last.Interaction == run.Interaction
            && Masks[last.Masks].SequenceEqual(Masks[run.Masks]))
        {
            // If the last run has masks 0..2 and quads 0..3, and this one equal masks 2..4 and
            // quads 3..5, the repeated masks are cut off and the last run's quads become 0..5.
            CollectionsMarshal.SetCount(_masks, run.Masks.Start.Value);
            _runs[^1] = last with { Quads = last.Quads.Start..run.Quads.End };
        }
        else
        {
            _runs.Add(run);
        }
    }

    private void Draw(in Placed placed, List<Quad> target)
    {
        var (renderer, context) = (placed.Renderer, placed.Context);
        _target = target;
        var color = renderer.Color.WithAlpha(renderer.Alpha * context.Alpha);
        renderer.Draw(new Brush(this, context.Matrix, color, context.Clip));
    }
}
