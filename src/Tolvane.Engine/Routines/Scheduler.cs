/*
 * Keeps running routines in one list: Start appends and steps at once, Resume steps those due, and
 * stopped ones stay listed until Resume sweeps them out.
 */
namespace Tolvane.Engine.Routines;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsVisible)
        {
            Log.Warning($"{steps.GetType().Name} was not started: {owner.Path} is inactive.");
            // Marks the handle done, so a routine that yields it carries straight on.
            routine.Stop();
            return routine;
        }

        owner.OwnsRoutines = true;
        // Listed before its first step, so that StopAll called within that step finds it.
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Node owner)
    {
        owner.OwnsRoutines = false;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Owner == owner) Running[i].Stop();
        }
    }

    public static void Resume(bool endOfFrame)
    {
        // Routines started during the pass lie beyond the count taken here and wait for the next
        // call.
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].ResumeIfDue(endOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();
}
