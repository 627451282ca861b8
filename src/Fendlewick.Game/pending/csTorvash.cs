/*
 * Holds one static online flag, which is false until something sets it.
 */
namespace Fendlewick.Game;

public sealed partial class csTorvash : Component
{
    public static bool isOnline;
}
