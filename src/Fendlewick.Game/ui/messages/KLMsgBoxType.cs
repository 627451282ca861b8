/*
 * Decides which buttons a message shows and what Escape answers.
 */
namespace Fendlewick.Game;

public enum KLMsgBoxType
{
    YES_NO,
    OK,
}
