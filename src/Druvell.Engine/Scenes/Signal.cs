namespace Quorvane.Druvell.Engine;

/// <summary>An event of a widget. What a template binds to it stays when code removes its own listeners.</summary>
public abstract class SignalBase
{
    private Delegate[] _listeners = [];

    /// <summary>The listeners given by a template; they are called first and are carried into clones.</summary>
    internal List<Delegate> Bindings { get; } = [];

    /// <summary>The type of the value that the signal carries, if it carries one.</summary>
    internal virtual Type? ValueType => null;

    public void RemoveAllListeners() => _listeners = [];

    private protected void Add(Delegate listener) => _listeners = [.. _listeners, listener];

    private protected void Remove(Delegate listener) => _listeners = Array.FindAll(_listeners, other => other != listener);

    private protected void Raise<T>(T value)
    {
        var listeners = _listeners;
        for (var i = 0; i < Bindings.Count; i++)
        {
            Call(Bindings[i], value);
        }

        foreach (var listener in listeners)
        {
            Call(listener, value);
        }
    }

    private static void Call<T>(Delegate listener, T value)
    {
        if (listener.Target is SceneObject { IsFinished: true })
        {
            return;
        }

        if (listener is Action<T> withValue)
        {
            Log.Guard(withValue, value);
        }
        else
        {
            Log.Guard((Action)listener);
        }
    }
}

/// <summary>An event without a value, such as a click.</summary>
public sealed class Signal : SignalBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke() => Raise<object?>(null);
}

/// <summary>An event that carries a value, such as a toggle's new state.</summary>
public sealed class Signal<T> : SignalBase
{
    internal override Type ValueType => typeof(T);

    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value) => Raise(value);
}
