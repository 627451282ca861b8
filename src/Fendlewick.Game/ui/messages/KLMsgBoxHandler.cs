/*
 * Called with the answer when a message is closed or cannot be shown.
 */
namespace Fendlewick.Game;

public delegate void KLMsgBoxHandler(KLMsgBoxResponse response);
