namespace Quorvane.Druvell;

/// <summary>The base of a manager that exists once on the stage and is made when it is first asked for.</summary>
/// <remarks>A manager that overrides <see cref="OnCreate"/> calls the base first, and stops when it finds itself gone.</remarks>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    public static T Instance => Held.Instance = Held.Instance.IfAlive() ?? Scenes.Find<T>() ?? new Node(typeof(T).Name).Add<T>();

    public static bool HasInstance => Held.Instance.IsAlive();

    private static Slot Held => Stage.Shared<Slot>();

    protected override void OnCreate()
    {
        if (HasInstance && !ReferenceEquals(Held.Instance, this))
        {
            Node.Destroy();
        }
        else
        {
            Held.Instance = this as T;
        }
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
