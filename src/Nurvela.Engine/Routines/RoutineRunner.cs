/*
 * Start runs a routine at once to its first yield, and Tick resumes those whose wait is over. Step
 * does the running for both and turns the yielded value into the next wait.
 */
namespace Nurvela.Engine.Routines;

/// <summary>Runs the scene's routines once per frame, after the components' frame steps.</summary>
public sealed class RoutineRunner(Scene scene)
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<object?> body)
    {
        var routine = new Routine(owner, body);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Removal alone isn't enough: Tick walks a copy of the list, and Step checks this flag
        // when a routine stops itself while running.
        foreach (var routine in running)
            if (routine.Owner == owner) routine.Finished = true;
        running.RemoveAll(r => r.Owner == owner);
    }

    internal void Tick()
    {
        var now = scene.Time.GameTime;
        // A step may start or stop routines, which changes the list, so the loop needs a copy.
        foreach (var routine in running.ToArray())
        {
            if (routine.Finished || routine.SteppedInFrame == scene.Time.FrameCount) continue;
            // A failed or cancelled task also counts as completed, so the routine itself must
            // check the outcome.
            if (routine.Awaiting is { } task ? !task.IsCompleted : now < routine.ResumeAt) continue;
            Step(routine);
        }
        running.RemoveAll(r => r.Finished);
    }

    private void Step(Routine routine)
    {
        routine.SteppedInFrame = scene.Time.FrameCount;
        bool more;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception e)
        {
            scene.Log.Error($"[{routine.Owner.GetType().Name}] A routine failed: {e}");
            more = false;
        }
        if (!more || routine.Finished)
        {
            routine.Finished = true;
            return;
        }
        routine.Awaiting = null;
        // With no wait set, any time is late enough, so yielding null resumes next frame.
        routine.ResumeAt = double.NegativeInfinity;
        switch (routine.Body.Current)
        {
            case WaitSeconds wait:
                routine.ResumeAt = scene.Time.GameTime + wait.Seconds;
                break;
            case WaitForTask wait:
                routine.Awaiting = wait.Task;
                break;
        }
    }
}
