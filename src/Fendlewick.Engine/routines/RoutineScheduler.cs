namespace Fendlewick.Engine;

/// <summary>Resumes the waiting routines, in the order they began to wait.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Entry> Queue = [];

    public static void Reset() => Queue.Clear();

    public static void Enqueue(Routine routine) => Queue.Add(new Entry(routine, routine.StepCount));

    public static void ResumeDue() => Resume(routine => routine.IsDue);

    public static void ResumeEndOfFrame() => Resume(routine => routine.WaitsForEndOfFrame);

    private static void Resume(Predicate<Routine> isReady)
    {
        // Routines that wait again join the queue behind this count, and so are left for the next pass.
        var count = Queue.Count;
        for (var i = 0; i < count; i++)
        {
            if (Queue[i].Stands && isReady(Queue[i].Routine)) Queue[i].Routine.Resume();
        }
        Queue.RemoveAll(entry => !entry.Stands);
    }

    private readonly record struct Entry(Routine Routine, int StepCount)
    {
        public bool Stands => !Routine.IsDone && Routine.StepCount == StepCount;
    }
}
