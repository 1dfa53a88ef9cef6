using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Host.Scene;

/// <summary>
/// Calls bound in a scene file to a UI event (a click, a press, a release): each names a component
/// and one of its methods without arguments. Code may add listeners too.
/// </summary>
public sealed class EventBinding
{
    readonly List<(Component target, System.Reflection.MethodInfo method, Action? direct)> calls = new();
    readonly List<Action> listeners = new();

    public int Count => calls.Count + listeners.Count;

    /// <summary>Binds a method; one that returns nothing is made a delegate once, so a press costs no reflection.</summary>
    public void Bind(Component target, System.Reflection.MethodInfo method) =>
        calls.Add((target, method, method.ReturnType == typeof(void) ? method.CreateDelegate<Action>(target) : null));
    public void AddListener(Action listener) => listeners.Add(listener);

    public void Invoke()
    {
        foreach (var (target, method, direct) in calls)
        {
            if (!target.Owner.Present)
                continue;
            try
            {
                if (direct != null)
                    direct();
                else
                    method.Invoke(target, null);
            }
            catch (System.Reflection.TargetInvocationException e)
            {
                Log.Fault(e.InnerException ?? e, $"{target}.{method.Name}");
            }
            catch (Exception e) when (direct != null)
            {
                Log.Fault(e, $"{target}.{method.Name}");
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
