namespace Quorvel.Foundation.Components;

/// <summary>A component of which an app has one at a time. It lives and dies with its scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The live instance. Asking when there is none is a fault, and is logged: see <see cref="HasInstance"/>.</summary>
    public static T Instance
    {
        get
        {
            var instance = Registered;
            if (instance is null)
                Log.Error("Tried to access singleton before it was awaken.");
            else if (instance.IsDestroyed)
                Log.Error("Tried to access singleton after it was destroyed.");
            return instance!;
        }
    }

    public static bool HasInstance => Registered is { IsDestroyed: false };

    private static T? Registered
    {
        get => App.Slot<Registration>().Instance;
        set => App.Slot<Registration>().Instance = value;
    }

    /// <summary>Registers this as the instance. An override calls it first.</summary>
    protected override void OnCreated()
    {
        if (HasInstance)
        {
            Log.Error($"Tried to create multiple instances of singleton [{Name}], destroying new one.", this);
            Node.Destroy();
            return;
        }
        Registered = (T)this;
    }

    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
