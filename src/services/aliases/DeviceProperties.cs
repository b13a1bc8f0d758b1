/*
 * Forwards each member to the library class and caches nothing, so a read gives what the library
 * holds at that moment, before or after Load.
 */
using Library = ZeltoCore.Utils.DeviceData.DeviceProperties;

namespace Pizza.Runtime.Store;

/// <summary>The name under which the services know <see cref="Library"/>.</summary>
public static class DeviceProperties
{
    public static string? DeviceId => Library.DeviceId;
    public static string? DeviceCountry => Library.DeviceCountry;
    public static string IDFA => Library.IDFA;
    public static string IDFV => Library.IDFV;
    public static string AndroidId => Library.AndroidId;

    public static void Load() => Library.Load();
}
