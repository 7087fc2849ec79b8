/*
 * Plays reward screens, chest screens and prize flights in a lobby and checks what the player sees
 * against the events sent and the amounts on the bars. xUnit makes a new instance for each test
 * case, so each gets its own bench, brought to level 5 by the constructor and disposed of
 * afterwards. A test starts a show without waiting for it, steps the frames itself, and then taps
 * or awaits the task. Events are tallied through Count, whose result is called later to read the
 * number so far, so it has to be set up before the show starts.
 */
using Quorvel.Lobby.Rewards;
using static Quorvel.Foundation.InventoryItemType;

namespace Quorvel.Tests.Lobby;

public sealed class RewardTests : IDisposable
{
    private readonly ActivityBench _bench = new();

    public RewardTests() => _bench.Visit(level: 5);

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_chest_opens_at_a_tap_spreads_its_prizes_and_survives_impatient_taps()
    {
        var chest = MissionsDefaults.QuorvelExpress[0].PrizeSet;
        var opened = _bench.Count(BusEventType.ChestOpenAudioEvent);
        var show = _bench.Prizes.ShowChestScreen(chest);
        _bench.StepSeconds(3);
        Assert.Equal((0, true), (opened(), _bench.Sees("Tap to open")));

        // The loop ends only because the taps let game time pass. The single opening counted below
        // shows that the extra taps neither open the chest again nor close it early.
        var start = Time.Elapsed;
        while (Time.Elapsed - start < 1.25)
            _bench.Tap();
        _bench.StepSeconds(2);

        var seats = _bench.All<PrizeView>().Select(view => view.Node.WorldRect).ToList();
        Assert.Equal((1, 3, true), (opened(), seats.Count, _bench.Sees("Tap to continue")));
        // Neighbouring prizes may not overlap: the right edge of each lies left of the next one's
        // left edge.
        Assert.All(seats.Zip(seats.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X));
        _bench.Tap();
        _bench.Await(show, maxFrames: 20);
        _bench.Step();
        Assert.False(_bench.IsLocked);
    }

    [Fact]
    public void The_big_chests_lid_swings_away_rather_than_vanishing()
    {
        var art = ChestArt.Of(PrizeSetType.Big)!;
        Picture[] lid = [art.Closed, art.Opening, art.Lid!];
        _bench.Prizes.ShowChestScreen(MissionsDefaults.Cookbook[^2].PrizeSet).Forget();
        _bench.StepSeconds(3);

        _bench.Tap();
        // Each frame records the strongest opacity among the lid's pictures, or 0 when none is on
        // the scene, so a swap from one picture to the next does not count as a gap.
        List<float> shown = [];
        for (var frame = 0; frame < 90; frame++, _bench.Step())
            shown.Add(
                _bench.All<Image>().Where(image => lid.Contains(image.Picture)).Select(Opacity).DefaultIfEmpty().Max()
            );

        Assert.Equal(0, shown[^1]);
        // Opacity may rise freely but fall by no more than 0.3 a frame: 1 to 0.75 passes, 1 to 0
        // in one frame fails.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -1, 0.3f));
    }

    /// <summary>
    /// Multiplies the picture's own alpha by that of its node and each ancestor, so 1 under two
    /// nodes of 0.5 gives 0.25, and an inactive node gives 0.
    /// </summary>
    private static float Opacity(Image image)
    {
        var opacity = image.Color.A;
        for (var node = image.Node; node is not null; node = node.Parent)
            opacity *= node.IsActiveInScene ? node.Alpha : 0;
        return opacity;
    }

    [Fact]
    public void A_reward_screen_takes_the_tap_from_a_popup_and_flies_nothing_unless_asked()
    {
        var released = _bench.Count(BusEventType.PrizeReleased);
        var popup = _bench.Await(_bench.Services.PopupsController.CreatePopupAsync(new ImageDescriptionPopup("", "")));
        var show = _bench.Prizes.ShowRewardScreen(new(Hearts, TimeSpan.FromHours(2)), sendPrizeToUI: false);
        _bench.StepSeconds(0.6);
        Assert.Equal((true, false), (_bench.Sees("Unlimited for 2h"), _bench.CanClick("Continue")));

        _bench.Tap();
        _bench.Await(show);

        Assert.Equal((0, false), (released(), popup.IsClosing));
    }

    [Fact]
    public void The_bars_wait_for_their_prizes_and_end_equal_to_the_inventory()
    {
        Prize[] prizes = [new(Coins, 250), new(Hearts, TimeSpan.FromMinutes(30)), new(BombBoosters, 3)];
        var (coins, hearts) = (_bench.CoinsBar.VisualItem!, _bench.HeartsBar.VisualItem!);
        var before = coins.Quantity;
        var (landedCoins, landedItems) = (
            _bench.Count(BusEventType.CoinRewarded),
            _bench.Count(BusEventType.PrizeCollected)
        );
        // The inventory is paid before anything flies, so the old values read below can only come
        // from the bars holding back.
        Array.ForEach(prizes, prize => prize.Claim());

        var flights = _bench.Prizes.SendPrizesToUI(prizes);
        _bench.StepSeconds(0.7);
        Assert.Equal((before, false), (coins.Quantity, hearts.IsUnlimited));
        Assert.True(_bench.IsLocked && _bench.Sees("+250"));
        _bench.Await(flights);
        // The coins land as a fixed number of pieces whatever the amount, while the hearts and the
        // boosters land as one item each.
        Assert.Equal((CoinsToUISender.NumOfCoinsToAnimate, 2), (landedCoins(), landedItems()));
        _bench.StepSeconds(1.5);

        Assert.Equal((before + 250, true, false), (coins.Quantity, hearts.IsUnlimited, _bench.IsLocked));
        Assert.Equal(Vector2.One, _bench.CoinsBar.Icon.Scale);
        Assert.Empty(_bench.Prizes.CoinsSender.Node.Children.Concat(_bench.Prizes.SpriteSender.Node.Children));
    }

    /// <summary>
    /// Small amounts fly one picture a piece and 500 is held to 8; with 0 nothing lands, yet the
    /// awaited task must still end.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(500, 8)]
    public void A_flock_has_a_picture_a_piece_up_to_its_limit(int amount, int flown)
    {
        var landed = _bench.Count(BusEventType.PrizeCollected);

        _bench.Await(_bench.Prizes.ProgressSender.SendSprites(Art.Heart, amount, _bench.HeartsBar.Icon));

        Assert.Equal(flown, landed());
    }
}
