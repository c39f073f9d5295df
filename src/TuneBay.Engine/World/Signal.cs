namespace TuneBay.Engine.World;

/// <summary>
/// An event with two kinds of listener. <em>Bindings</em> are scene data: they run first and are copied with their object.
/// <em>Listeners</em> are added by running code, which may also remove them. Raising does not allocate.
/// </summary>
public sealed class Signal<T> : ISignal
{
    private Delegate[] bindings = [];
    private Delegate[] listeners = [];

    public void Bind(Action binding) => bindings = [.. bindings, binding];

    public void Bind(Action<T> binding) => bindings = [.. bindings, binding];

    public void Listen(Action listener) => listeners = [.. listeners, listener];

    public void Listen(Action<T> listener) => listeners = [.. listeners, listener];

    public void StopListening(Action<T> listener) => listeners = [.. listeners.Where(other => !other.Equals(listener))];

    public void RemoveListeners() => listeners = [];

    public void Raise(T value)
    {
        Call(bindings, value);
        Call(listeners, value);
    }

    void ISignal.CopyBindingsTo(ISignal copy, Func<Delegate, Delegate> retarget) =>
        ((Signal<T>)copy).bindings = [.. bindings.Select(retarget)];

    private static void Call(Delegate[] handlers, T value)
    {
        foreach (Delegate handler in handlers)
        {
            if (handler is Action<T> withValue)
                withValue(value);
            else
                ((Action)handler)();
        }
    }
}

internal interface ISignal
{
    void CopyBindingsTo(ISignal copy, Func<Delegate, Delegate> retarget);
}
