/*
 * Tells which kind of network, if any, IDevice.Reachability reports.
 */
namespace LittlePizzeria.Engine;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
