/*
 * Drives an iterator step by step: Resume runs it to its next yield, BeginWait notes what that
 * yield waits for and queues the routine with RoutineScheduler, and IsDue tells when the wait is
 * over. When the steps end or throw, the routine stops and resumes the one waiting for it.
 */
namespace Fendlewick.Engine;

/// <summary>A running sequence of steps, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Operation
{
    // Frame times that add up to the duration on paper fall short of it by a rounding error.
    private const double Tolerance = 1e-5;

    private readonly Component host;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private Routine? waiter;
    private bool isStepping;
    private bool isDone;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
    }

    public override bool IsDone => isDone;

    /// <summary>Counts the steps taken, which tells the scheduler whether an entry of its queue still stands.</summary>
    internal int StepCount { get; private set; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// The frame check makes even a zero wait last until a later frame. An end-of-frame wait is
    /// never due here; WaitsForEndOfFrame reports it.
    /// </summary>
    internal bool IsDue => waitFrame < Time.FrameCount && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Time.Elapsed >= dueTime,
        WaitKind.RealTime => Time.RealElapsed >= dueTime,
        WaitKind.Operation => wait.Operation!.IsDone,
        _ => false,
    };

    public void Stop()
    {
        if (isDone) return;
        isDone = true;
        host.Forget(this);
        // An iterator must not be disposed while it runs, so a routine stopped within its own step
        // is cleaned up by Resume once the step returns.
        if (!isStepping) CleanUp();
    }

    internal void Resume()
    {
        StepCount++;
        var goesOn = Step();
        if (isDone)
        {
            CleanUp();
        }
        else if (goesOn)
        {
            BeginWait(steps.Current);
        }
        else
        {
            Stop();
            // Lets the waiter go on in the same frame. After any other stop, it goes on once its
            // own IsDue sees this routine done.
            if (waiter is { IsDone: false }) waiter.Resume();
        }
    }

    private bool Step()
    {
        isStepping = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
        finally
        {
            isStepping = false;
        }
    }

    private void CleanUp()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitFrame = Time.FrameCount;
        // A wait of 0.1 begun at 2 falls due at 2.09999, on the real or the game clock according
        // to its kind.
        dueTime = (next.Kind == WaitKind.RealTime ? Time.RealElapsed : Time.Elapsed) + next.Duration - Tolerance;
        if (next.Operation is Routine inner) inner.waiter = this;
        RoutineScheduler.Enqueue(this);
    }
}
