using Quorvel.Platform.Cloud;

namespace Quorvel.Services.Cloud;

/// <summary>Proof of a game account on the device. Each platform has its own kind.</summary>
public abstract class Credential;

/// <summary>Signs in with the game account of the device's platform.</summary>
public interface IPlatformAuthenticator
{
    Task<bool> Authenticate();

    Task<Credential?> GetCredential();

    Task<bool> Link(CloudUser anonymousUser, Credential credential);

    Task<bool> SignIn(IAuthentication service, Credential credential);
}

/// <summary>The phone's game account, which this build does not connect to: it refuses everything.</summary>
internal sealed class AndroidAuthenticator : IPlatformAuthenticator
{
    public Task<bool> Authenticate() => Task.FromResult(false);

    public Task<Credential?> GetCredential() => Task.FromResult<Credential?>(null);

    public Task<bool> Link(CloudUser anonymousUser, Credential credential) => Task.FromResult(false);

    public Task<bool> SignIn(IAuthentication service, Credential credential) => Task.FromResult(false);
}
