using TuneBay.Engine.World;

namespace TuneBay.Engine.Routines;

/// <summary>The routines of one scene, resumed in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Scene scene)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, scene.Host.Time);
        if (owner.Owner.IsActiveInScene)
        {
            routines.Add(routine);
            scene.Guard(routine, static started => started.Start());
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                scene.Guard(routines[i], static routine => routine.Stop());
        }
    }

    public void ResumeDue() => Resume(static routine => routine.Resume(atEndOfFrame: false));

    public void ResumeAtEndOfFrame() => Resume(static routine => routine.Resume(atEndOfFrame: true));

    private void Resume(Action<Routine> resume)
    {
        // Routines started by this pass have had their step for now.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
            scene.Guard(routines[i], resume);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
