namespace LittlePizzeria.Engine;

/// <summary>The machine, as the game sees it.</summary>
public static class Host
{
    public static string DataFolder => Runtime.Current.Platform.DataFolder;
    public static string TemporaryFolder => Runtime.Current.Platform.TemporaryFolder;
    public static IDevice Device => Runtime.Current.Platform.Device;
}
