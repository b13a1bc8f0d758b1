namespace LittlePizzeria.Tests;

internal static class Diary
{
    /// <summary>What was noted since the last call.</summary>
    public static string Read(this List<string> diary)
    {
        var text = string.Join(", ", diary);
        diary.Clear();
        return text;
    }
}
