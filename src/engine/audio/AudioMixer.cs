/*
 * Finds volume groups by exact name; of duplicates the first wins.
 */
namespace LittlePizzeria.Engine;

public sealed record AudioMixerGroup(string Name, float Volume = 1);

public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    public AudioMixerGroup? FindGroup(string name) => Array.Find(groups, group => group.Name == name);
}
