namespace LittlePizzeria.Sounds;

/// <summary>Something written in a grid, with its start and length in bars.</summary>
internal sealed record Cell(string Text, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>Bars between "|", each shared evenly by its words; "-" holds the word before, and "." rests.</summary>
internal static class Grid
{
    /// <summary>Bars; keeps thirds and sixths of a bar from rounding to the wrong side of a beat.</summary>
    public const double Slack = 1e-6;

    public static bool IsWhole(double position) => Math.Abs(position - Math.Round(position)) < Slack;

    public static int BarsIn(string grid) => grid.Split('|').Length;

    public static List<Cell> Parse(string grid)
    {
        var cells = new List<Cell>();
        foreach (var (bar, text) in grid.Split('|').Index())
        {
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var step = 1.0 / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == "-")
                    cells[^1] = cells[^1] with { Length = cells[^1].Length + step };
                else
                    cells.Add(new Cell(word, bar + index * step, step));
            }
        }

        return cells.FindAll(cell => cell.Text != ".");
    }
}
