using Quorvel.Platform.Cloud;

namespace Quorvel.Services.Cloud;

/// <summary>How the player came to be signed in.</summary>
public enum AuthMethod
{
    None,

    /// <summary>The user of an earlier run.</summary>
    Known,

    /// <summary>A new anonymous user.</summary>
    Anonymous,

    /// <summary>An anonymous user that was joined to the platform's account.</summary>
    Linked,

    /// <summary>The platform's account, chosen in the settings.</summary>
    SignIn,
}

/// <summary>Signs the player in: anonymously, and with the platform's account where there is one.</summary>
public sealed class CloudAuthenticator(IAuthentication service, IPlatformAuthenticator platform)
{
    public event Action<AuthMethod>? Authenticated;

    public AuthMethod AuthMethod { get; private set; }
    public CloudUser? User => service.CurrentUser;
    public bool IsAuthenticated => AuthMethod != AuthMethod.None;

    /// <summary>The user, when signed in with an account of their own.</summary>
    public CloudUser? AccountUser => IsAuthenticated && User is { IsAnonymous: false } ? User : null;

    public async Task<AuthMethod> Authenticate()
    {
        if (IsAuthenticated)
        {
            Log.Warning("Already authenticated, no need to authenticate again.");
            return AuthMethod;
        }
        AuthMethod = await FindUser();
        Authenticated?.Invoke(AuthMethod);
        return AuthMethod;
    }

    public async Task SignIn()
    {
        if (await platform.GetCredential() is { } credential && await platform.SignIn(service, credential))
            AuthMethod = AuthMethod.SignIn;
    }

    private async Task<AuthMethod> FindUser()
    {
        var isKnown = User is not null;
        if (!isKnown && !await SignInAnonymously())
            return AuthMethod.None;
        if (User is { IsAnonymous: true } user && await Link(user))
            return AuthMethod.Linked;
        return isKnown ? AuthMethod.Known : AuthMethod.Anonymous;
    }

    private async Task<bool> Link(CloudUser user) =>
        await platform.Authenticate()
        && await platform.GetCredential() is { } credential
        && await platform.Link(user, credential);

    private async Task<bool> SignInAnonymously()
    {
        Log.Info("Signing in anonymously.");
        var (user, error) = await service.SignInAnonymously();
        if (user is null)
            Log.Error($"Signing in anonymously encountered an error: {error}");
        else
            Log.Info($"User signed in anonymously successfully: {user.DisplayName} ({user.Id})");
        return user is not null;
    }
}
