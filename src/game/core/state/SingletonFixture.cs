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
            // A service of another engine (a game that came before) is not this game's.
            if (instance == null || !instance.Owner.Present || !instance.Owner.Components.Contains(instance)
                || instance.Engine != GameServices.Engine)
            {
                instance = GameServices.Engine.Current?.FindComponent<T>();
                if (instance == null)
                    Log.Error(typeof(T).Name + "is nothing");
            }
            return instance;
        }
    }
}
