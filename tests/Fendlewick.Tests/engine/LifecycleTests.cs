/*
 * Pins down when the engine creates, runs, suspends and destroys objects, and when routines
 * resume. The tests set up probes and routines that write to the shared Diary, move the app on by
 * frames or seconds, and compare the lines with the expected order. Because that order is the
 * contract, a change in the frame's phases shows up here as a different list. Where only the
 * routines matter, the probes' own lines are filtered out by their prefix.
 */
namespace Fendlewick.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_components_in_the_order_they_were_made()
    {
        var a = AddProbe("a");
        // The first made becomes a child of the second, yet still goes first: the order follows
        // the making, not the tree.
        a.Transform.SetParent(AddProbe("b").Transform);
        a.StartRoutine(NoteAfter("end of frame", Wait.EndOfFrame));
        a.StartRoutine(NoteAfter("routine", Wait.NextFrame));
        // Destroying only marks the object. It still goes through the whole frame, and its last
        // hook comes after the end of the frame.
        a.SceneObject.Destroy();
        App.Frames();

        Assert.Equal(
            "a create, b create, a first, b first, a frame, b frame, routine, a after, b after, "
                + "a render, b render, a gui, b gui, end of frame, a destroy",
            string.Join(", ", Diary));
        Assert.False(a.Exists() || a.SceneObject.Exists());
    }

    [Fact]
    public void A_template_is_whole_before_its_first_hook_and_an_inactive_part_waits_to_be_created()
    {
        var copy = new Template("Whole", root =>
        {
            root.Add(new Probe("root", Diary));
            AddProbe("hidden", root.Transform).SceneObject.SetActive(false);
            Diary.Add("built");
        }).Instantiate();
        App.Frames();
        // The probe is added before "built" is noted, but its first hook waits until the build
        // function has returned, so a hook can rely on the parts added after it.
        Assert.Equal(["built", "root create"], Diary.Take(2));
        Assert.DoesNotContain(Diary, line => line.StartsWith("hidden"));

        copy.Transform.Find("hidden")!.SceneObject.SetActive(true);
        // No frame runs in between: activating the part creates it on the spot.
        Assert.Equal("hidden create", Diary[^1]);
    }

    [Fact]
    public void An_error_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        new SceneObject().Add(new Probe("bad", Diary) { EveryFrame = () => throw new InvalidOperationException("broken hook") });
        // Made after the failing probe, so its turn comes after the error.
        AddProbe("good");
        App.Frames();

        Assert.Contains("good frame", Diary);
        App.ExpectError("broken hook");
    }

    [Fact]
    public void An_error_in_the_clean_up_of_a_stopped_routine_is_logged_and_the_frame_goes_on()
    {
        var host = AddProbe("host");
        host.StartRoutine(FailToCleanUp());
        host.SceneObject.Destroy();

        App.Frames();

        Assert.False(host.Exists());
        App.ExpectError("broken clean-up");

        // An iterator's finally block runs on disposal only if the try block was entered. The
        // routine must therefore have reached its wait when its host is destroyed.
        static IEnumerator<Wait> FailToCleanUp()
        {
            try
            {
                yield return Wait.Seconds(9);
            }
            finally
            {
                throw new InvalidOperationException("broken clean-up");
            }
        }
    }

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_then_replaces_all_but_the_kept_objects()
    {
        Assets.Catalog.AddScene("next", new SceneDefinition(() => AddProbe("new")));
        var (old, kept) = (AddProbe("old"), AddProbe("kept"));
        kept.SceneObject.IsKeptAcrossLoads = true;

        var load = Scenes.LoadInBackground("next");
        load.AllowActivation = false;
        // More frames than the load needs, so that it stands still only because activation is held
        // back.
        App.Frames(5);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.Exists()));

        load.AllowActivation = true;
        App.Frames();
        // The old scene is cleared before the new one is built, so the two never overlap. The kept
        // probe leaves no line here, as it is neither destroyed nor made again.
        Assert.Equal(["old destroy", "new create"], Diary.TakeLast(2));
        Assert.True(load.IsDone && kept.Exists());
    }

    [Fact]
    public void A_copy_that_one_scene_asked_for_does_not_turn_up_in_the_next()
    {
        Assets.Catalog.Add("coin", new Template("Coin", _ => { }));
        Assets.Catalog.AddScene("next", new SceneDefinition(() => { }));
        Instantiation? asked = null;
        // Asks anew in each frame, so that the last request is still open when the scenes change.
        new SceneObject().Add(new Probe("asker", Diary)
        {
            EveryFrame = () => asked = new AssetReference("coin").InstantiateAsync(Vector3.Zero, Quaternion.Identity),
        });

        App.LoadScene("next");

        // The request ends without a copy. It counts as done, so code that waits for it can go on,
        // but must be ready for null.
        Assert.Equal((true, null), (asked!.IsDone, asked.Result));
    }

    [Fact]
    public void While_suspended_the_game_has_no_focus_no_frames_and_no_time()
    {
        AddProbe("game").StartRoutine(NoteAfter("due", Wait.RealSeconds(0.5f)));
        AddProbe("advert").SceneObject.RunsWhileSuspended = true;
        App.Frames();
        Diary.Clear();
        var before = Time.SinceStart;

        Application.Suspend();
        App.Seconds(1);
        // The advert's frame line comes many times, hence Distinct. Both probes lose the focus,
        // but only the one that runs while suspended gets frames.
        Assert.Equal(["game blur", "advert blur", "advert frame"], Diary.Distinct());
        Assert.Equal(before, Time.SinceStart);

        Application.Resume();
        App.Frames();
        Assert.Contains("game focus", Diary);
        // Even a wait in real time stands still: a second has gone by, but the half second is not
        // over.
        Assert.DoesNotContain("due", Diary);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_application_that_ends_loses_its_focus_first_unless_it_has_lost_it_already(bool isFocused)
    {
        AddProbe("game");
        App.Frames();
        Application.SetWindowFocus(isFocused);
        // An earlier loss of focus has written its line by now. Clearing it leaves only what the
        // quit itself adds.
        Diary.Clear();

        App.Quit();
        Assert.Equal(isFocused ? ["game blur", "game quit"] : ["game quit"], Diary);
    }

    [Fact]
    public void A_stall_counts_as_a_tenth_of_a_second()
    {
        App.Step(3);
        // Three seconds in one step are cut to 0.1, so nothing takes one huge stride after a
        // stall.
        Assert.Equal(0.1f, Time.DeltaTime);
    }

    [Fact]
    public void Routines_that_are_due_together_resume_in_the_order_they_began_to_wait()
    {
        var host = AddProbe("host");
        var shared = Wait.Seconds(0.5f);
        // This routine starts first, but its second wait begins only at 0.25 seconds. It falls due
        // at 0.5 like the other two, which have waited since 0, and so resumes after them.
        host.StartRoutine(NoteAfter("late", Wait.Seconds(0.25f), Wait.Seconds(0.25f)));
        host.StartRoutine(NoteAfter("first", shared));
        host.StartRoutine(NoteAfter("second", shared));

        Assert.Equal(0.5f, App.Until(() => Diary.Contains("first")));
        Assert.Equal(["late", "first", "second", "late"], Diary.Where(line => !line.StartsWith("host")));
    }

    [Fact]
    public void A_routine_gets_one_end_of_frame_a_frame_and_ends_with_its_hosts_activity()
    {
        var host = AddProbe("host");
        // Nine waits are more than the four frames below can use up, so the routine cannot simply
        // have run out.
        host.StartRoutine(NoteAfter("step", [.. Enumerable.Repeat(Wait.EndOfFrame, 9)]));
        App.Frames(2);
        host.SceneObject.SetActive(false);
        // Activity returns before the next frame, but the routine was ended and does not take up
        // again. The count stays at the two steps of the first two frames.
        host.SceneObject.SetActive(true);
        App.Frames(2);

        Assert.Equal(2, Diary.Count(line => line == "step"));
    }

    [Fact]
    public void Game_time_waits_stand_still_at_time_scale_zero_and_a_waiting_routine_follows_its_inner_one_at_once()
    {
        var host = AddProbe("host");
        Time.Scale = 0;
        host.StartRoutine(NoteAfter("game time", Wait.Seconds(0.1f)));
        // The inner routine is started first, and what StartRoutine returns is the wait of the
        // outer one. Both must be noted within the same 0.2 seconds, without a frame lost between
        // them.
        host.StartRoutine(NoteAfter("outer", host.StartRoutine(NoteAfter("inner", Wait.RealSeconds(0.2f)))));
        App.Seconds(0.2f);

        Assert.Equal(["inner", "outer"], Diary.Where(line => !line.StartsWith("host")));
    }
}
