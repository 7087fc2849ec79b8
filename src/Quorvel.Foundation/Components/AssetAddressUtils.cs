namespace Quorvel.Foundation.Components;

/// <summary>Asks for assets whose keys may not exist.</summary>
public static class AssetAddressUtils
{
    public static bool IsAddressExist(string key) => Assets.Exists(key);

    /// <summary>Makes an asset for the level editor; none when the key is unknown.</summary>
    public static TValue? LoadInEditor<TValue>(string key) => IsAddressExist(key) ? Assets.Load<TValue>(key) : default;
}
