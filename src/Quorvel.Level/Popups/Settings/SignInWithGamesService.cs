using Quorvel.Services.Cloud;

namespace Quorvel.Level.Popups.Settings;

/// <summary>A widget that only some signed-in players see. It decides once, when it starts.</summary>
internal abstract class AuthenticatedComponent : Component
{
    protected CloudAuthenticator? Authenticator { get; private set; }

    protected abstract bool ShouldActivate();

    protected override void OnStart()
    {
        Authenticator = CloudServicesManager.Instance.Authenticator;
        Node.Active = Authenticator is { IsAuthenticated: true } && ShouldActivate();
    }
}

/// <summary>Offers an anonymous player to sign in with the platform's games service.</summary>
internal sealed class SignInWithGamesService : AuthenticatedComponent
{
    public SignInWithGamesService(ButtonStyle style) =>
        Node.With(new ColumnLayout()).Containing(Ui.Button("Sign in", style, SignIn, Icons.Cloud));

    protected override bool ShouldActivate() => Authenticator?.User is { IsAnonymous: true };

    private void SignIn() => Authenticator?.SignIn().Forget();
}
