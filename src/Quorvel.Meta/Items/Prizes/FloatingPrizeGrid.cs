/*
 * Shows prizes as rows of pictures on a panel that floats and is then destroyed. The
 * world-position method converts its point and hands over to the screen-position one, which builds
 * the tray and starts FloatAsync without waiting for it. Nothing is paid here, so claiming is up
 * to the caller.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>Prizes that were just granted, appearing in turn on a rising tray that hides whatever lies behind.</summary>
public static class FloatingPrizeGrid
{
    private const int Columns = 4;
    private const float PrizeSize = 150;
    private const float SecondsApart = 0.12f;
    private const float ReadingSecondsEach = 0.08f;

    extension(FloatingUIPlayer player)
    {
        public void ShowFloatingPrizeGridOnScreenPosition(Vector2 screenPosition, IReadOnlyList<Prize> prizes)
        {
            if (prizes.Count == 0)
                return;

            // Six prizes get delays from 0 to 0.6 seconds and fill rows of 4 and 2.
            var views = prizes.Select(
                (prize, index) => new PrizeView(prize, PrizeSize).Appearing(index * SecondsApart)
            );
            var rows = views.Chunk(Columns).Select(row => Ui.Row(spacing: 32, row));
            var tray = Ui.Panel(Ui.Column(spacing: 40, rows).Padded(new Insets(8, 8, 8, 20)));
            FloatAsync(player.Place(tray.Named(nameof(FloatingPrizeGrid)), screenPosition), prizes.Count).Forget();
        }

        // The offset is added after the conversion, so it is in screen units.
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

    private static async Task FloatAsync(Node tray, int prizeCount)
    {
        // Six prizes add 5 * (0.12 + 0.08) = 1 second and a single one adds none. Empty lists were
        // turned away earlier, so this is never negative.
        await FloatingUIPlayer.Float(tray, extraSeconds: (prizeCount - 1) * (SecondsApart + ReadingSecondsEach));
        tray.Destroy();
    }
}
