namespace Quorvel.Lobby.Home.Tabs;

/// <summary>The lobby's pages, from left to right.</summary>
public enum LobbyTabType
{
    Chapters = 1,
    Home,
    Shop,
}

/// <summary>One page of the lobby, and the button that brings it into view.</summary>
public sealed class LobbyTab(LobbyTabType type, Node panel)
{
    public LobbyTabType Type => type;
    internal Node Panel => panel;

    internal LobbyTabButton Button { get; } =
        type switch
        {
            LobbyTabType.Chapters => new("Areas", LobbyArt.TabAreas),
            LobbyTabType.Shop => new("Shop", LobbyArt.TabShop),
            _ => new("Home", LobbyArt.TabHome),
        };
}
