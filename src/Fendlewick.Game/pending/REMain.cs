/*
 * Holds static testing switches and a testing speed, shared by the whole program.
 */
namespace Fendlewick.Game;

public sealed partial class REMain : Component
{
    public static bool IsInTestingMode;
    public static bool IsIncrementingSpeed;
    public static float TestingSpeed;
}
