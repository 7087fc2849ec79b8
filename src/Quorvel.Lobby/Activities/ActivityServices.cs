using Quorvel.Lobby.Rewards;
using Quorvel.Shell.Canvases;

namespace Quorvel.Lobby.Activities;

/// <summary>What the lobby shares with all of its activities.</summary>
public sealed record ActivityServices(
    PopupsController PopupsController,
    PrizeController PrizeController,
    LobbyCanvas LobbyCanvas
);
