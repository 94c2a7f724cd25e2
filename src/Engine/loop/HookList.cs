/*
 * Offer lists a component once, marked by this hook's bit in its Listed; Run calls the running
 * ones, then drops the stopped and clears their bit, so that they can be offered again.
 */
namespace Hashyard.Engine;

/// <summary>The running components that want one per-frame hook, in the order in which they began to.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component> listed = [];
    readonly Predicate<Component> dropIfStopped = component =>
    {
        if (!component.IsRunning)
            component.Listed &= ~hook;
        return !component.IsRunning;
    };

    public void Offer(Component component)
    {
        if (!component.Wants(hook) || (component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        listed.Add(component);
    }

    public void Run()
    {
        bool anyStopped = false;
        // The count is fixed beforehand, so a component offered during this run waits for the
        // next.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i].IsRunning)
                listed[i].Call(hook);
            else
                anyStopped = true;
        }
        if (anyStopped)
            listed.RemoveAll(dropIfStopped);
    }
}
