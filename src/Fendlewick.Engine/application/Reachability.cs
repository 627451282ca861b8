/*
 * Names the connection kinds that Device reports, LocalAreaNetwork by default.
 */
namespace Fendlewick.Engine;

public enum Reachability
{
    NotReachable,
    CarrierDataNetwork,
    LocalAreaNetwork,
}
