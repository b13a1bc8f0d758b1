using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>A copy of the draw list that the window shows, by which a still picture costs no drawing.</summary>
internal sealed class ShownList
{
    private readonly List<Quad> _quads = [], _masks = [];
    private readonly List<MaskedRun> _runs = [];

    /// <returns>Whether the list differs from the last.</returns>
    public bool Replace(DrawList list) =>
        Replace(_quads, list.Quads) | Replace(_masks, list.Masks) | Replace(_runs, list.MaskedRuns);

    private static bool Replace<T>(List<T> shown, ReadOnlySpan<T> wanted)
        where T : IEquatable<T>
    {
        if (wanted.SequenceEqual(CollectionsMarshal.AsSpan(shown)))
            return false;

        shown.Clear();
        shown.AddRange(wanted);
        return true;
    }
}
