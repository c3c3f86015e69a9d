/*
 * Keeps three lists of components and calls through each in order of enlistment. Schedule offers a
 * component to all three, and each takes it only if it is due and not yet listed. Both update
 * passes run the starting list first, so a new component can start before its first update.
 */
namespace Kerbside.Platform.Scenes;

[Flags]
enum Schedules
{
    Start = 1,
    Update = 2,
    FixedUpdate = 4,
}

/// <summary>Starts and updates a world's running components, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    readonly Rota starting = new(Schedules.Start, static c => !c.IsStarted, static c => c.Start());
    readonly Rota updating = new(Schedules.Update, static c => c.WantsUpdates, static c => c.Update());
    readonly Rota fixedUpdating = new(Schedules.FixedUpdate, static c => c.WantsFixedUpdates, static c => c.FixedUpdate());

    public void Schedule(Component component)
    {
        starting.Enlist(component);
        updating.Enlist(component);
        fixedUpdating.Enlist(component);
    }

    public void StartNewComponents() => starting.CallAll();

    public void Update()
    {
        starting.CallAll();
        updating.CallAll();
    }

    public void FixedUpdate()
    {
        starting.CallAll();
        fixedUpdating.CallAll();
    }

    sealed class Rota(Schedules schedule, Func<Component, bool> isDue, Action<Component> call)
    {
        readonly List<Component> members = [];

        public void Enlist(Component component)
        {
            if ((component.ScheduledIn & schedule) == 0 && isDue(component))
            {
                component.ScheduledIn |= schedule;
                members.Add(component);
            }
        }

        public void CallAll()
        {
            var kept = 0;
            // Count is read anew each turn, so components enlisted by a callback are reached in
            // this same pass.
            for (var i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (!component.IsRunning || !isDue(component))
                {
                    // Without this, Enlist would refuse the component when it is scheduled again.
                    component.ScheduledIn &= ~schedule;
                    continue;
                }

                // With A, B, C and B stopped, C moves to slot 1 and one trailing entry is cut.
                members[kept++] = component;
                // One enlisted mid-pass may not have started; it keeps its place uncalled until a
                // later pass.
                if (component.IsStarted || schedule == Schedules.Start)
                {
                    Log.Guard(component, call);
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
