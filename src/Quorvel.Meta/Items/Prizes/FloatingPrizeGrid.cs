using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>Prizes that were just granted, rising from a point one after another.</summary>
public static class FloatingPrizeGrid
{
    private const int Columns = 4;
    private const float PrizeSize = 150;
    private const float SecondsApart = 0.12f;

    extension(FloatingUIPlayer player)
    {
        public void ShowFloatingPrizeGridOnScreenPosition(Vector2 screenPosition, IReadOnlyList<Prize> prizes)
        {
            List<Node> views = [.. prizes.Select(prize => new PrizeView(prize, PrizeSize).Node.Faded(0))];
            var grid = Ui.Column(spacing: 28, views.Chunk(Columns).Select(row => Ui.Row(spacing: 20, row)));
            FloatAsync(player.Place(grid.Named(nameof(FloatingPrizeGrid)), screenPosition), views).Forget();
        }

        public void ShowFloatingPrizeGridOnWorldPosition(
            Vector2 worldPosition,
            IReadOnlyList<Prize> prizes,
            Vector2 screenPointOffset = default
        ) =>
            player.ShowFloatingPrizeGridOnScreenPosition(
                player.WorldToScreenPoint(worldPosition) + screenPointOffset,
                prizes
            );
    }

    private static async Task FloatAsync(Node grid, List<Node> views)
    {
        List<Task> flights = [];
        foreach (var view in views)
        {
            if (flights.Count > 0)
                await SceneSafeTask.Delay(SecondsApart);
            flights.Add(FloatingUIPlayer.Float(view));
        }
        await Task.WhenAll(flights);
        grid.Destroy();
    }
}
