namespace Quorvel.Engine;

/// <summary>Things that one layer makes and another asks for by key: templates, tracks and the like.</summary>
public static class Assets
{
    private static Dictionary<string, Func<object>> Makers => App.Slot<Registry>().Makers;

    public static void Register(string key, Func<object> make) => Makers[key] = make;

    public static bool Exists(string key) => Makers.ContainsKey(key);

    /// <summary>Makes the asset anew; for a template, that is a fresh object.</summary>
    public static T Load<T>(string key) =>
        Makers.TryGetValue(key, out var make)
            ? (T)make()
            : throw new KeyNotFoundException($"No asset is registered as [{key}].");

    private sealed class Registry
    {
        public Dictionary<string, Func<object>> Makers { get; } = [];
    }
}
