using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Rewards;

namespace Quorvel.Tools.Gallery;

/// <summary>How the lobby hands prizes over, and the looks that all activities share.</summary>
internal static class RewardExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("reward-single", Single),
            new("reward-chest-small", studio => Chest(studio, MissionsDefaults.QuorvelExpress[0].PrizeSet)),
            new("reward-chest-medium", studio => Chest(studio, MissionsDefaults.QuorvelExpress[1].PrizeSet)),
            new("reward-chest-big", studio => Chest(studio, MissionsDefaults.Cookbook[^2].PrizeSet)),
            new("reward-buttons", Buttons),
        ];

    private static void Single(Studio studio)
    {
        using var game = InLobby(studio);
        foreach (
            var prize in new Prize[]
            {
                new(InventoryItemType.Hearts, TimeSpan.FromMinutes(15)),
                new(InventoryItemType.Coins, 400),
            }
        )
        {
            var name = $"{prize.InventoryItemType}".ToLowerInvariant();
            prize.Claim();
            var show = game.WaitFor<PrizeController>().ShowRewardScreen(prize);
            studio.ShootAfter(1, game, name);
            game.ClickAt(Screen.Size / 2);
            studio.FilmStrip(game, pictures: 12, framesApart: 8, $"{name}-flight");
            game.Await(show);
        }
    }

    private static void Chest(Studio studio, PrizeSet prizes)
    {
        using var game = InLobby(studio);
        game.WaitFor<PrizeController>().ShowChestScreen(prizes).Forget();
        studio.ShootAfter(1.5, game, "shut");
        game.ClickAt(Screen.Size / 2);
        game.Step(10);
        studio.FilmStrip(game, pictures: 12, framesApart: 6, "opening");
        studio.ShootAfter(2, game, "open");
    }

    private static void Buttons(Studio studio)
    {
        using var game = InLobby(studio);
        var mission = MissionsDefaults.QuorvelExpress[0];
        var picture = new Picture("lobby/activity-express");
        Action<MissionButton>[] looks =
        [
            button => button.UpdateButtonState(isFinished: false, isClaimable: false),
            button => button.UpdateButtonState(isFinished: false, isClaimable: true),
            button => button.UpdateButtonState(isFinished: true, isClaimable: false),
            button => button.ShowLockedUI(20),
        ];
        var sheet = Ui.Canvas(SortingLayers.AboveUIFX)
            .Containing(Ui.Dimmer(0.6f), Ui.Column(spacing: 80, Row(hasBar: false), Row(hasBar: true)))
            .Spawn();
        studio.ShootAfter(1, game);

        sheet.Inactive();
        game.WaitFor<PopupsController>()
            .CreatePopupAsync(new LobbyActivityCompletedPopup(picture), popup =>
                popup.Init(OnlineTime.Now.AddHours(30), "Quorvel Express")
            )
            .Forget();
        studio.ShootAfter(1, game, "completed");

        Node Row(bool hasBar) =>
            Ui.Row(
                spacing: 50,
                looks.Select(look =>
                {
                    var button = new MissionButton(picture, Ramps.Blue, hasBar);
                    button.ProgressBar?.Set(9, 15, MissionSpritesSO.GetMissionSprite(mission.MissionObjective));
                    button.Timer.StartCounting(OnlineTime.Now.AddHours(5), onFinished: null, "Finished");
                    look(button);
                    return button;
                })
            );
    }

    private static Game InLobby(Studio studio) => Game.StartInLobby(level: 30, options: studio.Options).UntilHome();
}
