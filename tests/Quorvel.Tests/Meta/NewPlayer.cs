namespace Quorvel.Tests.Meta;

/// <summary>Starts the game for a new player, as far as the inventory and the levels.</summary>
internal static class NewPlayer
{
    public static Game Start(string? remoteJson = null, Action? configure = null) =>
        Game.Launch(new() { RemoteJson = remoteJson, Configure = configure }).UntilPlayerLoaded();

    extension(Game game)
    {
        public void Reopen(int afterMinutes = 0)
        {
            DataParameters.Save();
            game.Restart(after: TimeSpan.FromMinutes(afterMinutes));
            game.UntilPlayerLoaded();
        }

        public void SetClockForward(int minutes)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.Step();
        }
    }
}
