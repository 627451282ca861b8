/*
 * Draws one trick at a time by weight and plays it on the game through posted input, window focus,
 * network, clock or save data. MakeMischief is the way in: it picks from Tricks, notes the name
 * and runs the action. Taps on buttons end in Touch, whose events wait until a frame is run,
 * either by the caller's next wait or by a trick such as LookAway that passes time itself.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

// All that is done to the game. Input is only posted, so that several things can arrive in one frame.
public sealed partial class Soak
{
    private static readonly Key[] GameKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space];

    private bool hasFocus = true;

    /// <summary>
    /// Built on first use, because the actions need the instance. A weight is a share of the sum,
    /// now 595, so an aimed tap comes up about 44 times in 100. Adding or moving a row changes what
    /// a given seed plays.
    /// </summary>
    private (int Weight, string Name, Action Do)[] Tricks => field ??=
    [
        (260, "an aimed tap", () => TapAnyButton(times: 1)),
        (40, "a flurry of taps", () => TapAnyButton(times: chance.Next(2, 5))),
        (50, "a blind tap", () => Tap(Anywhere())),
        (40, "a drag", Drag),
        (15, "a turn of the wheel", TurnWheel),
        (50, "a game key", () => Press(OneOf(GameKeys))),
        (35, "the back key", () => Press(OneOf(Key.Escape, Key.P))),
        (15, "any key", () => Press(OneOf(Enum.GetValues<Key>()))),
        (20, "a look at another window", LookAway),
        (12, "a dash for home", DashHome),
        (10, "a change of player", () => isSteering = !isSteering),
        (8, "a change of frame rate", () => app.FrameRate = OneOf(20, 30, 60, 60, 60, 144)),
        (10, "a stall", () => Frame(OneOf(0, 0.1f, 3))),
        (4, "a change of window size", () => Screen.ResizeWindow(chance.Next(300, 2000), chance.Next(400, 1400))),
        (8, "a change of network", () => SetNetwork(isUp: !OneIn(3))),
        (3, "a jump of the clock", () => app.Clock.Now += TimeSpan.FromHours(OneOf(-30, -1, 1, 24, 24, 100))),
        (8, "a gift", GiveSomething),
        (4, "a trip to the editor", VisitEditor),
        (2, "a restart", () => UnlessStaying(Restart)),
        (1, "a power cut", () => UnlessStaying(CutPower)),
    ];

    private static void Tap(Vector2 point) => Touch(point, point);

    /// <summary>
    /// A tap is a drag of no length, with both points the same. The points are in screen
    /// coordinates and are converted here for the input queue.
    /// </summary>
    private static void Touch(Vector2 from, Vector2 to)
    {
        Input.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true, Screen.ToWindow(from)));
        Input.Post(new InputEvent.MouseMoved(Screen.ToWindow(to)));
        Input.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false, Screen.ToWindow(to)));
    }

    private static void Press(Key key)
    {
        Input.Post(new InputEvent.KeyChanged(key, true));
        Input.Post(new InputEvent.KeyChanged(key, false));
    }

    private void MakeMischief()
    {
        var ticket = chance.Next(Tricks.Sum(trick => trick.Weight));
        // The ticket runs from 0 to 594 and loses each weight in turn until it falls below zero. A
        // ticket of 270 drops to 10 after the aimed tap and to -30 at the flurry, which is chosen.
        var (_, name, act) = Tricks.First(trick => (ticket -= trick.Weight) < 0);
        // Noted before the act, so that the diary already names the trick if it throws. A trick
        // that then declines to act is noted too.
        Note(Diary.Did, name);
        act();
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    private void Tap(Button button)
    {
        Note(Diary.Tapped, button.SceneObject.Name);
        // A null point would throw here, so callers pass a button they have just listed as
        // reachable, with no frame run in between.
        Tap(HeadlessApp.ReachablePoint(button)!.Value);
    }

    private void TapAnyButton(int times)
    {
        var buttons = HeadlessApp.ReachableButtons();
        if (staysInScene && TopMenu is MenuMain2) buttons.RemoveAll(button => button.SceneObject.Name == "Yes");

        // These are often the only buttons, and would take up most of the time.
        if (!OneIn(6)) buttons.RemoveAll(button => button.SceneObject.Name is "Install" or "Pause" or "Terms" or "Privacy");
        // GetItems throws when it has nothing to choose from.
        if (buttons.Count == 0) return;

        // Leaning towards what has been tapped least leads deeper into the menus.
        var button = chance.GetItems<Button>([.. buttons], 3).MinBy(one => Diary.Count(Diary.Tapped, one.SceneObject.Name))!;
        // Half the taps go to the chosen button and the rest to a random one, which may be the
        // same.
        for (var i = 0; i < times; i++) Tap(OneIn(2) ? button : OneOf(buttons));
    }

    private void Drag() => Touch(Anywhere(), Anywhere());

    private void TurnWheel()
    {
        Input.Post(new InputEvent.MouseMoved(Screen.ToWindow(Screen.Size / 2)));
        Input.Post(new InputEvent.WheelTurned(Between(-12, 12)));
    }

    private void LookAway()
    {
        Application.SetWindowFocus(hasFocus = false);
        isSteering = false;
        // A wait of 0 runs no frame, so the focus is then lost and regained within one frame.
        // Steering stays off afterwards.
        Pass(OneOf(0, 0.2f, 3));
        Application.SetWindowFocus(hasFocus = true);
    }

    // Losing the focus pauses a run even at the moments when the pause button does nothing.
    private void DashHome()
    {
        LookAway();
        // Frames run before each look, so the tap on "Home" has been handled by the time "Yes" is
        // sought.
        foreach (var name in (string[])["Home", "Yes"])
        {
            Pass(0.5f);
            if (TopMenu is MenuPause && FirstReachable([name]) is { } button) Tap(button);
        }
    }

    private void SetNetwork(bool isUp)
    {
        app.Device.Reachability = isUp ? Reachability.LocalAreaNetwork : Reachability.NotReachable;
        // While the network is down the time is the largest double, so the first return sets it
        // and later calls keep it: down at 40, up at 55 and up again at 70 leaves 55.
        if (isUp) lastOffline = Math.Min(lastOffline, now);
        else lastOffline = double.MaxValue;
    }

    private void GiveSomething()
    {
        if (!IsInGame) return;
        // Coins stand twice to double their chance, to 2 in 7.
        OneOf<Action>(
            () => SaveData.Coins += OneOf(800, 5000, 40_000),
            () => SaveData.Coins += OneOf(800, 5000, 40_000),
            () => SaveData.Gems += OneOf(1, 10, 500),
            () => SaveData.SuperBoost += 3,
            () => SaveData.TokenOne += 15,
            () => SaveData.UnopenedBoxes += 2,
            () => SaveData.UnopenedMegaBoxes++)();
    }

    private void UnlessStaying(Action leave)
    {
        if (!staysInScene) leave();
    }
}
