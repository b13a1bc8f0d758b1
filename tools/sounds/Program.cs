/*
 * Produces the clips whose names contain any of the arguments, or all without arguments, and
 * reports their faults. It ends with 2 if no name matches, 1 on faults and 0 otherwise.
 */
using LittlePizzeria.Sounds;

const int Workers = 3;

Clip[] catalogue = [.. Themes.All, .. Effects.All, .. Voices.All];
var chosen = catalogue.Where(clip => args.Length == 0 || args.Any(clip.Name.Contains)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine("Usage: sounds [part of a clip's name]...   No clip has such a name.");
    return 2;
}

var faults = new List<string>();
Console.WriteLine(Measurements.Heading);
// Clips are made in parallel, but AsOrdered keeps the printed lines in catalogue order.
foreach (var verdict in chosen.AsParallel().AsOrdered().WithDegreeOfParallelism(Workers).Select(Studio.Produce))
{
    Console.WriteLine($"{verdict.Clip.Name,-26}{verdict.Measurements}");
    faults.AddRange(verdict.Faults.Select(fault => $"{verdict.Clip.Name}: {fault}"));
}

// Checks against the whole catalogue, even when only some clips were chosen.
faults.AddRange(Shelf.Faults(catalogue));
faults.ForEach(Console.Error.WriteLine);
Console.WriteLine($"{chosen.Count} clips made, {Shelf.Megabytes:0.0} MB in all, {faults.Count} faults.");
return faults.Count == 0 ? 0 : 1;
