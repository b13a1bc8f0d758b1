/*
 * Walks the scene tree and lists its running renderers from back to front. Visit works out what an
 * object passes down, GatherContent collects renderers, masks and nested groups, and SortGroup
 * sorts them and opens each group in its place. The lists are reused, so a later Sort overwrites
 * the spans that an earlier one returned.
 */
using System.Runtime.InteropServices;

namespace LittlePizzeria.Engine;

/// <summary>Puts the running renderers of the world into drawing order, without allocating.</summary>
internal sealed class SceneSorter
{
    private readonly List<Placed> _sorted = [];
    private readonly List<Placed> _masks = [];

    // Stacks: a group's members are gathered on top of those of the groups round it.
    private readonly List<Placed> _gathered = [];
    private readonly List<SortKey> _keys = [];

    /// <summary>The masks that the last sort met.</summary>
    public ReadOnlySpan<Placed> Masks => CollectionsMarshal.AsSpan(_masks);

    public ReadOnlySpan<Placed> Sort(SceneObject world)
    {
        _sorted.Clear();
        _masks.Clear();
        SortGroup(world, new Inherited(Matrix3x2.Identity, 0, 1, Camera.Main.View, true, null));
        return CollectionsMarshal.AsSpan(_sorted);
    }

    private void SortGroup(SceneObject root, in Inherited context)
    {
        var first = _keys.Count;
        GatherContent(root, context);
        var end = _keys.Count;
        CollectionsMarshal.AsSpan(_keys)[first..].Sort();

        for (var i = first; i < end; i++)
        {
            var placed = _gathered[_keys[i].Index];
            // SortGroup goes straight to GatherContent, not Visit, because the group's context
            // already holds its object's own matrix, fade and clip.
            if (placed.Item is SortingGroup group)
                SortGroup(group.SceneObject, placed.Context with { Group = group });
            else
                _sorted.Add(placed);
        }

        // Drops this group's entries only; the caller's loop still reads those below.
        CollectionsMarshal.SetCount(_keys, first);
        CollectionsMarshal.SetCount(_gathered, first);
    }

    private void GatherContent(SceneObject node, in Inherited context)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Tested before Renderer, since a SpriteMask is one too and would otherwise be drawn.
            // Its alpha is set back to 1, so fades do not weaken it.
            if (node.Components[i] is SpriteMask { IsRunning: true } mask)
                _masks.Add(new Placed(mask, context with { Alpha = 1 }));
            else if (node.Components[i] is Renderer { IsRunning: true } renderer)
                Gather(renderer, context);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsLive)
                Visit(node.Children[i], context);
        }
    }

    private void Visit(SceneObject node, Inherited context)
    {
        // The context is a copy, so these changes reach this object and those below it but not its
        // siblings.
        context.Matrix = node.Transform.LocalMatrix * context.Matrix;
        context.Depth += node.Transform.LocalDepth;

        SortingGroup? group = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case SortingGroup { IsRunning: true } own:
                    group = own;
                    break;
                case FadeGroup { IsRunning: true } fade:
                    context.Alpha *= fade.Alpha;
                    context.BlocksPointers &= fade.BlocksPointers;
                    break;
                case UiClip { IsRunning: true }:
                    context.Clip = context.Clip.Intersect(node.Rect.Area.Transformed(context.Matrix));
                    break;
            }
        }

        // Decided after the loop, so that fades and clips listed behind the group on the same
        // object still count.
        if (group != null)
            Gather(group, context);
        else
            GatherContent(node, context);
    }

    private void Gather(Sorted item, in Inherited context)
    {
        _keys.Add(new SortKey(item.Layer, item.Order, context.Depth, _gathered.Count));
        _gathered.Add(new Placed(item, context));
    }

    private readonly record struct SortKey(SortingLayer Layer, int Order, float Depth, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// At equal layer and order, depth 2 sorts before depth 1 and so lies behind it. The index
        /// settles ties by tree order, which Span.Sort, being unstable, would not keep.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index - other.Index;
    }
}
