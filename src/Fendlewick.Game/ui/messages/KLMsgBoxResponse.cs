/*
 * YES and NO answer a question, OK a plain notice.
 */
namespace Fendlewick.Game;

public enum KLMsgBoxResponse
{
    YES,
    NO,
    OK,
}
