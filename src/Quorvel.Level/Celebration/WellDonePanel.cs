/*
 * Lays out the win picture in its constructor and counts the reward up after the component starts.
 * The constructor places the chef, card, ribbon, stars and effects, and leaves the amount at zero.
 * OnStart then schedules CountUp, which sends a cluster of coins towards the heap and hands it
 * Land as the callback. Land turns the number of coins landed so far into the shown amount, and
 * marks the last one with a punch and a burst.
 */
using System.Globalization;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Celebration;

/// <summary>The picture of a win: the chef cheers, the stars land, and the reward is counted up.</summary>
internal sealed class WellDonePanel : Component
{
    private const float CountingTime = 0.35f;
    private const int MostCoinsShown = 12;

    private static readonly (Vector2 Place, float Size, float Tilt, float Time)[] Stars =
    [
        (new(-270, 620), 210, 16, 0.3f),
        (new(0, 700), 270, 0, 0.45f),
        (new(270, 620), 210, -16, 0.6f),
    ];

    private readonly int _coins;
    private readonly Image _heap = Ui.Icon(Art.Coins2, 230);
    private readonly Label _amount = Ui.Text("", TextStyle.Display).Sized(width: 330);
    private readonly Node _chef = Ui.Image(ChefArt.Cheering, height: 640).Pivoted(Anchor.Bottom).At(0, -110);

    public WellDonePanel(int levelNumber, int coins)
    {
        _coins = coins;
        var ribbon = Ui.Ribbon("Well done!", height: 260);
        ribbon.Label.Style = ribbon.Label.Style.Golden();
        ribbon.Label.Wavy();
        var card = Ui.Panel(
                Ui.Spacer(height: 56),
                Ui.Text($"Level {levelNumber} complete", TextStyle.Heading, maxWidth: 620),
                Ui.Well(Ui.Row(16, _heap, _amount)).Padded(new Insets(32, 10))
            )
            .Sized(width: 800)
            .Pivoted(Anchor.Top);

        Node.Stretched()
            .Containing(
                Ui.Sunburst(1500).At(0, 220).Appearing(),
                new FireworkShow().Stretched(),
                Confetti.Rain(),
                _chef.Appearing(0.1f).Swaying(degrees: 2, seconds: 1.6f),
                card.At(0, -130).Appearing(0.15f),
                ribbon.At(0, -130).Appearing()
            )
            .Containing(Stars.Select(star => Star(star.Size, star.Time).At(star.Place).Turned(star.Tilt)))
            .Containing(Confetti.Cannons(delay: 0.1f));
        ShowAmount(0);
    }

    protected override void OnStart() => new Sequence(Node).InsertCallback(CountingTime, CountUp);

    /// <summary>
    /// The impact follows the star's appearance by 0.1 seconds. The bobbing period grows with the
    /// start time, giving 2.3, 2.45 and 2.6 seconds for the three stars, so they drift out of step.
    /// </summary>
    private static Node Star(float size, float time) =>
        Ui.Box(
            size,
            size,
            Confetti.Impact(size, time + 0.1f),
            Ui.Icon(Art.GoldStar, size).Appearing(time).Bobbing(height: 6, seconds: 2 + time),
            Ui.Twinkles(size, size)
        );

    private void CountUp()
    {
        // Caps the coins in flight, so one flying coin can stand for several: a reward of 50 flies
        // as 12 coins, a reward of 5 as 5.
        var flying = Math.Min(_coins, MostCoinsShown);
        var hit = Node.Add(new HitEffect(_heap, hitScaleSize: 1.12f));
        Node.AddChild(new CoinClusterAnimation(flying, _heap, Land).At(0, 60));

        void Land(int landed)
        {
            hit.Hit();
            // Multiplying before the integer division makes the last coin land on the exact
            // reward: with 50 coins and 12 flying, the first landing shows 4, the sixth 25 and the
            // twelfth 50.
            ShowAmount(_coins * landed / flying);
            if (landed < flying)
                return;
            _amount.Punch(0.3f);
            _heap.Containing(Confetti.Impact(reach: 240), Ui.Twinkles(220, 180));
        }
    }

    private void ShowAmount(int amount) =>
        _amount.Text = "+" + amount.ToString(Constants.CoinsFormatting, CultureInfo.InvariantCulture);
}
