namespace Lumo.Game.Core;

/// <summary>A manager of which the scene holds one: whoever first asks for it finds or creates it.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>The manager if it has been asked for before; reading this never creates one.</summary>
    public static T? instance
    {
        get => Runtime.Current.State<Slot>().Manager.OrNull();
        private set => Runtime.Current.State<Slot>().Manager = value;
    }

    public static T Instance => instance ?? FindOrCreate();

    /// <summary>One-time set-up, run when the manager is first asked for.</summary>
    public virtual void Init()
    {
    }

    protected override void OnDestroy() => instance = null;

    static T FindOrCreate()
    {
        var manager = Scene.Find<T>() ?? new Node("Singleton of " + typeof(T).FullName).Add<T>();

        // A manager that asked for itself while waking up has been set up already.
        if (instance != manager)
        {
            instance = manager;
            manager.Init();
        }
        return manager;
    }

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public T? Manager;
    }
}
