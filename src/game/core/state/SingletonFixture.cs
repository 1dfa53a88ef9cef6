using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>A service found once in the loaded scene and cached for the rest of the process.</summary>
public abstract class SingletonFixture<T> : Component where T : Component
{
    static T? instance;

    public static T? Instance
    {
        get
        {
            if (instance == null || !instance.Owner.Present || !instance.Owner.Components.Contains(instance))
            {
                instance = GameServices.Engine.Current?.FindComponent<T>();
                if (instance == null)
                    Log.Error(typeof(T).Name + "is nothing");
            }
            return instance;
        }
    }
}
