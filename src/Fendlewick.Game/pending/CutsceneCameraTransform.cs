/*
 * Provides three separate instances that carry no data and differ only by reference.
 */
namespace Fendlewick.Game;

public sealed class CutsceneCameraTransform { public static readonly CutsceneCameraTransform ZKR2_MAINMENU = new(), MAIN_MENU_FIRST_PLAY = new(), ZKR2_OPTIONS = new(); }
