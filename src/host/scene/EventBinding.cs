using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Host.Scene;

/// <summary>
/// Calls bound in a scene file to a UI event (a click, a press, a release): each names a component
/// and one of its methods without arguments. Code may add listeners too.
/// </summary>
public sealed class EventBinding
{
    readonly List<(Component target, System.Reflection.MethodInfo method)> calls = new();
    readonly List<Action> listeners = new();

    public int Count => calls.Count + listeners.Count;

    public void Bind(Component target, System.Reflection.MethodInfo method) => calls.Add((target, method));
    public void AddListener(Action listener) => listeners.Add(listener);

    public void Invoke()
    {
        foreach (var (target, method) in calls)
        {
            if (!target.Owner.Present)
                continue;
            try
            {
                method.Invoke(target, null);
            }
            catch (System.Reflection.TargetInvocationException e)
            {
                Log.Fault(e.InnerException ?? e, $"{target}.{method.Name}");
            }
        }
        foreach (var l in listeners.ToArray())
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Log.Fault(e, "a UI listener");
            }
        }
    }
}
