using Quorvel.Lobby.Activities;

namespace Quorvel.Testing;

// Coming to the lobby with something for the cookbook, the express or the dated offers.
public sealed partial class Game
{
    /// <summary>Opens the lobby as if the last levels had cleared so many red pieces and counted so many wins.</summary>
    public static Game ReturnWith(
        int reds = 0,
        int wins = 0,
        int level = 23,
        bool isFirstVisit = false,
        DriverOptions? options = null
    ) =>
        StartInLobby(level, isFirstVisit, options: options, arrange: () =>
            DataParameters.MissionObjectives.Set(
                new() { [new(GridObjectType.Red)] = reds, [new(WonLevelProperty.Win)] = wins }
            )
        );

    /// <summary>Opens the lobby with both dated offers of the showcase, and none of its prompts or advertisements.</summary>
    public static Game StartWithOffers(int giftsTaken = 0, int level = 13, DriverOptions? options = null) =>
        StartInLobby(
                level,
                options: (options ?? new DriverOptions()) with
                {
                    RemoteFiles = ["showcase"],
                    RemoteJson = """
                    {
                      "show_rate_us_popup": false,
                      "version_update_popup_max_version": "0.0.0",
                      "ad_dispatchers": {},
                      "rolling_offer_time_range": { "start_time": "28/02/2027 00:00:00", "end_time": "04/03/2027 00:00:00" },
                      "limited_time_offer_time_range": { "start_time": "28/02/2027 00:00:00", "end_time": "02/03/2027 00:00:00" }
                    }
                    """,
                },
                arrange: () =>
                    DataParameters.RollingOffer.Set(DataParameters.RollingOffer.Get()! with { Data = giftsTaken })
            )
            .UntilHome();

    /// <summary>Taps through every reward and chest screen until the lobby is free.</summary>
    public Game TapThroughPrizes()
    {
        const int MostTaps = 100;
        UntilScene(Constants.LobbySceneBuildName);
        for (var taps = 0; ; taps++)
        {
            Until(() => Sees("Tap to continue") || Sees("Tap to open") || IsLobbyFree);
            if (IsLobbyFree)
                return this;
            if (taps == MostTaps)
                throw Failure($"The lobby was still not free after {MostTaps} taps. On screen: {DescribeScreen()}");
            // The middle of the game's own column, which in a landscape window is not the window's.
            ClickAt(Screen.Size / 2);
            StepSeconds(0.3);
        }
    }
}
