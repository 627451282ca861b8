// AUTO GENERATED FILE
namespace Fendlewick.Game;

public static class CurrentCompileTime
{
    public static readonly string Time = "04/20/2015 10:27:40";
}
