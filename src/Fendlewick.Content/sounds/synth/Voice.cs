namespace Fendlewick.Content;

/// <summary>An instrument: gives the sound of one note held for so many seconds. The note may ring on for longer.</summary>
internal delegate Signal Voice(float hertz, float held);
