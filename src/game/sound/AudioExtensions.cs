/*
 * Finds sounds by id for PizzaSoundService and shuffles clip arrays in place for
 * ShuffledPlaybackStrategy.
 */
namespace ZeltoSoft.RadarIzev;

public static class AudioExtensions
{
    /// <summary>The first entry with exactly that id, which must be there.</summary>
    public static AudioContainer ById(this AudioContainerById[] entries, string id)
    {
        foreach (var entry in entries)
        {
            if (entry.Id == id)
                return entry.AudioContainer;
        }

        throw new InvalidOperationException($"There is no sound '{id}'.");
    }

    public static void Shuffle<T>(T[] array, Random random)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            // The bound i + 1 lets an element stay where it is, without which some orders could
            // not occur. Arrays of length 0 or 1 never get here.
            var k = random.Next(i + 1);
            (array[i], array[k]) = (array[k], array[i]);
        }
    }
}
