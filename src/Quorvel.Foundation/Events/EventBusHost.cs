namespace Quorvel.Foundation.Events;

/// <summary>Holds the bus's subscriptions. It comes first in the systems scene, so that its neighbours can subscribe.</summary>
public sealed class EventBusHost : Singleton<EventBusHost>
{
    // Each value is an Action<T>[] that is replaced and never changed, so a delivery under way keeps its own list.
    private readonly Dictionary<(BusEventType Tag, Type Payload), object> _callbacks = [];

    internal void Dispatch<T>(BusEventType tag, T payload)
    {
        foreach (var callback in CallbacksOf<T>(tag))
        {
            try
            {
                callback(payload);
            }
            catch (Exception exception)
            {
                // A failing sound or tracker must not stop the move that announced itself.
                App.Current.Log.Report(exception);
            }
        }
    }

    internal void Subscribe<T>(BusEventType tag, Action<T> callback) =>
        _callbacks[(tag, typeof(T))] = AllBut(tag, callback).Append(callback).ToArray();

    internal void Unsubscribe<T>(BusEventType tag, Action<T> callback) =>
        _callbacks[(tag, typeof(T))] = AllBut(tag, callback).ToArray();

    private IEnumerable<Action<T>> AllBut<T>(BusEventType tag, Action<T> callback) =>
        CallbacksOf<T>(tag).Where(other => other != callback);

    private Action<T>[] CallbacksOf<T>(BusEventType tag) =>
        (Action<T>[]?)_callbacks.GetValueOrDefault((tag, typeof(T))) ?? [];
}
