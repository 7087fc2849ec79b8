namespace Quorvel.Tests;

/// <summary>
/// How a test starts one of this assembly's explicit tests in a process of its own, to be killed or to fail as a
/// player's game would.
/// </summary>
internal static class ExplicitTest
{
    /// <summary>The arguments for <c>dotnet</c> that run only <paramref name="method"/> of <typeparamref name="T"/>.</summary>
    public static string[] Arguments<T>(string method) =>
        [typeof(T).Assembly.Location, "-explicit", "only", "-method", $"*.{typeof(T).Name}.{method}"];
}
