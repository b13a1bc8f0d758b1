namespace LittlePizzeria.Engine;

/// <summary>
/// Where Unicode keeps the shapes of an Arabic letter: isolated, final, initial and medial, in a row.
/// </summary>
/// <param name="Count">4 for a letter that joins on both sides, 2 for one that joins only the letter before it.</param>
internal readonly record struct ArabicForms(char Isolated, int Count)
{
    private const string Alphabet = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    private const string JoiningOnlyBefore = "آأؤإاةدذرزوى";
    private const string Alefs = "آأإا";
    private const char Hamza = 'ء';
    private const char FirstForm = '\uFE80';
    private const char FirstLamAlef = '\uFEF5';

    private static readonly Dictionary<char, ArabicForms> Table = BuildTable();

    /// <summary>A count of 0 for anything but an Arabic letter.</summary>
    public static ArabicForms Of(char letter) => Table.GetValueOrDefault(letter);

    /// <summary>The one shape into which a lam and this letter melt, if it is an alef.</summary>
    public static ArabicForms? OfLamWith(char letter) =>
        Alefs.IndexOf(letter) is >= 0 and var index ? new((char)(FirstLamAlef + 2 * index), 2) : null;

    public bool JoinsBefore => Count >= 2;
    public bool JoinsAfter => Count == 4;

    public char Pick(bool canJoinBefore, bool canJoinAfter) =>
        (char)(Isolated + (canJoinBefore && JoinsBefore ? 1 : 0) + (canJoinAfter && JoinsAfter ? 2 : 0));

    private static Dictionary<char, ArabicForms> BuildTable()
    {
        // The letters that Persian adds lie scattered over another block.
        var table = new Dictionary<char, ArabicForms>
        {
            ['پ'] = new('\uFB56', 4),
            ['چ'] = new('\uFB7A', 4),
            ['ژ'] = new('\uFB8A', 2),
            ['ک'] = new('\uFB8E', 4),
            ['گ'] = new('\uFB92', 4),
            ['ی'] = new('\uFBFC', 4),
        };
        var next = FirstForm;
        foreach (var letter in Alphabet)
        {
            table[letter] = new(next, letter == Hamza ? 1 : JoiningOnlyBefore.Contains(letter) ? 2 : 4);
            next += (char)table[letter].Count;
        }

        return table;
    }
}
