namespace Quorvel.Foundation.Events;

/// <summary>
/// Lets senders and listeners meet without knowing each other. An event is a tag together with the declared type of
/// its payload, so send a subclass as the base type that listeners name. Without an <see cref="EventBusHost"/> in a
/// scene, nothing here has any effect.
/// </summary>
public static class EventBus
{
    private static EventBusHost? Host => EventBusHost.HasInstance ? EventBusHost.Instance : null;

    /// <summary>Calls everyone who is subscribed at this moment, before returning.</summary>
    public static void Dispatch<T>(BusEventType tag, T payload) => Host?.Dispatch(tag, payload);

    /// <summary>Sends an event that carries only true.</summary>
    public static void Dispatch(BusEventType tag) => Dispatch(tag, true);

    public static void Subscribe<T>(BusEventType tag, Action<T> callback) => Host?.Subscribe(tag, callback);

    public static void Unsubscribe<T>(BusEventType tag, Action<T> callback) => Host?.Unsubscribe(tag, callback);

    /// <summary>Subscribes for as long as a component lives.</summary>
    public static void Listen<T>(this Component owner, BusEventType tag, Action<T> callback)
    {
        if (owner.IsDestroyed)
            return;
        Subscribe(tag, callback);
        owner.WhenDestroyed(() => Unsubscribe(tag, callback));
    }

    /// <summary>Subscribes to an event that carries only true, for as long as a component lives.</summary>
    public static void Listen(this Component owner, BusEventType tag, Action callback) =>
        owner.Listen<bool>(tag, _ => callback());
}
