/*
 * Drives the ad manager and its dispatchers against in-process ad services, with a remote entry
 * that decides when a place may show an ad. Start builds the bench and loads the ads, Ready or
 * Offer prepares a dispatcher, and BreakAds makes loads and shows fail until it is called with
 * null. Callbacks and pauses are written to one list, so a test can compare their order as well as
 * their number. Cards stay open until a test closes them, and time moves when the bench is
 * stepped.
 */
using Quorvel.Platform.Ads;
using Quorvel.Services;
using Quorvel.Services.Ads;
using static Quorvel.Tests.Services.ServicesBench;

namespace Quorvel.Tests.Services;

public sealed class AdTests
{
    private const string Place = "place";
    private const string AlwaysOn = """{ "is_on": true }""";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list and the nodes below start fresh
    /// every time.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly Button _button = new();
    private readonly Label _timer = new("in {0}", new TextStyle(40));
    private readonly Node _offer = new();

    /// <summary>
    /// Pairs each full-screen type with each way that its show can end; the banner has no such
    /// ending.
    /// </summary>
    public static TheoryData<AdType, string> Shows =>
        [
            .. from type in Enum.GetValues<AdType>().Except([AdType.Banner])
            from ending in (string[])["watched", "closed early", "failed"]
            select (type, ending),
        ];

    [Theory]
    [MemberData(nameof(Shows))]
    public void A_full_screen_show_finishes_once_and_the_next_is_loaded(AdType type, string ending)
    {
        using var bench = Start();
        bench.App.PauseChanged += isPaused => _heard.Add(isPaused ? "paused" : "resumed");
        // A reward needs both a rewarded type and a card watched to its end.
        var isRewarded = ending == "watched" && type is AdType.RewardedVideo or AdType.RewardedInterstitial;
        // A failed show never pauses the game, but its caller must still hear that it finished. A
        // reward comes after the resume and before the finish.
        string[] expected =
            ending == "failed" ? ["finished"]
            : isRewarded ? ["paused", "resumed", "rewarded", "finished"]
            : ["paused", "resumed", "finished"];

        // The second round can only succeed if another ad was loaded after the first, whether that
        // was shown or failed.
        for (var round = 1; round <= 2; round++)
        {
            _heard.Clear();
            BreakAds(ending == "failed" ? "no fill" : null);
            Show(type);
            bench.Step();
            // The fault is lifted before the later steps, so that the next load can succeed.
            BreakAds(null);
            if (ending != "failed")
            {
                Assert.Equal((round, 0f), (bench.Overlays.CardsShown, Time.Scale));
                // Leaving the game while a card is open must not add a second pair of pause and
                // resume to the list.
                bench.Minimize(TimeSpan.FromSeconds(1));
                bench.Overlays.CloseCard(ending == "watched");
            }
            bench.Step(5);

            Assert.Equal(expected, _heard);
            Assert.Equal(1, Time.Scale);
        }
        string[] events =
        [
            "ad_open_requested",
            ending == "failed" ? "ad_open_failed" : "ad_opened",
            .. isRewarded ? ["ad_rewarded"] : Array.Empty<string>(),
        ];
        Assert.Equal([.. events, .. events], bench.EventNames);
    }

    /// <summary>
    /// A null or empty entry counts as off. The level limit is inclusive: 9 is refused and 10 is
    /// let through.
    /// </summary>
    [Theory]
    [InlineData("null", 10, false)]
    [InlineData("{}", 10, false)]
    [InlineData("""{ "is_on": true, "from_level": 10 }""", 9, false)]
    [InlineData("""{ "is_on": true, "from_level": 10 }""", 10, true)]
    public void A_place_follows_its_remote_entry(string entry, int level, bool isShown)
    {
        using var bench = Start(entry);
        bench.Player.LevelNumber = level;

        Add(new InterstitialAdDispatcher(Place)).Show(Finished);

        // A refused show finishes at once. An accepted one has reported nothing yet, as its card
        // is still open.
        Assert.Equal(isShown ? [] : ["finished"], _heard);
        Assert.Equal(isShown, bench.EventNames.Contains("ad_open_requested"));
    }

    [Fact]
    public void A_cap_on_an_unknown_counter_switches_off_its_place_alone()
    {
        // No counter has the number 9, so validation rejects this place's entry, while the
        // banner's entry stays in force.
        using var bench = Start(Capped(property: 9, amount: 0));
        bench.ExpectError(
            "Remote parameter [ad_dispatchers] failed on validation.\nad_dispatchers[place].level_finish_property_amount.level_finish_property is [9]"
        );

        Assert.False(Ready(new AppOpenAdDispatcher(Place)).IsAvailable);
        Assert.True(Ready(new BannerAdDispatcher(new Node())).IsAvailable);
    }

    [Fact]
    public void Dispatchers_of_one_place_share_a_cap_that_a_failed_show_restarts()
    {
        using var bench = Start(Capped((int)LevelFinishProperty.ConsecutiveWins, amount: 2));
        var (first, second) = (Ready(new InterstitialAdDispatcher(Place)), Ready(new InterstitialAdDispatcher(Place)));
        // Counting starts at 0 and the cap asks for 2 more wins: 1 is too few and 3 is enough. The
        // counter is left at 3, which is where the failed show restarts the count.
        Assert.Equal([false, true], new[] { 1, 3 }.Select(IsAvailableAfter));

        BreakAds("no fill");
        first.Show(Finished);
        bench.Step(5);
        BreakAds(null);
        // With the fault gone, an interstitial is loaded again, so the results below depend on the
        // cap and not on a missing ad.
        bench.Step(2);

        // Counted from 3, 4 wins are one too few and 5 are enough. The second dispatcher gives
        // these answers although the first did the showing, so the count belongs to the place.
        Assert.Equal([false, false, true], new[] { 0, 4, 5 }.Select(IsAvailableAfter));
        second.SetCondition(false);
        Assert.False(second.IsAvailable);

        // Sets the shared counter before asking, so the order of the numbers in each list matters
        // and the last one stays set.
        bool IsAvailableAfter(int wins)
        {
            bench.Player.Finishes[LevelFinishProperty.ConsecutiveWins] = wins;
            return second.IsAvailable;
        }
    }

    [Fact]
    public void A_paying_player_is_offered_only_what_pays_a_reward()
    {
        using var bench = Start();
        AdDispatcher[] all =
        [
            Offer(),
            Ready(new RewardedInterstitialAdDispatcher(Place)),
            Ready(new InterstitialAdDispatcher(Place)),
            Ready(new AppOpenAdDispatcher(Place)),
            Ready(new BannerAdDispatcher(new Node())),
        ];
        // Checked before the payment flag is set, so that a later refusal can come from nothing
        // else.
        Assert.All(all, dispatcher => Assert.True(dispatcher.IsAvailable));

        bench.Player.IsPayingUser = true;

        Assert.Equal([true, true, false, false, false], all.Select(dispatcher => dispatcher.IsAvailable));
    }

    [Fact]
    public void An_offer_counts_down_and_is_withdrawn()
    {
        using var bench = Start();
        Offer(dismissSeconds: 3);

        List<string> shown = [];
        // Reads the label once a second for as long as the offer is up; the loop ends when the
        // offer is withdrawn.
        for (; _offer.Active; bench.StepSeconds(1))
            shown.Add(_timer.Text);

        Assert.Equal(["in 3", "in 2", "in 1"], shown);
        Assert.False(_button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_that_its_reward_ends_pays_once(bool closesPopup)
    {
        using var bench = Start();
        using var closing = new CancellationTokenSource();
        var offer = Add(new RewardedVideoAdDispatcher(Place, _button, _offer));
        offer.Init(Rewarded, closing.Token);
        // The second Init replaces the first one's reward. If both stayed, the list would hold
        // "rewarded" twice.
        offer.Init(RewardAndEnd, closing.Token);

        Press(times: 2);
        bench.Step();
        bench.Overlays.CloseCard(isWatched: true);
        bench.Step();
        Press();
        bench.Step(5);

        Assert.Equal(["rewarded"], _heard);
        Assert.Single(bench.EventNames, "ad_open_requested");
        // Cancelling the token leaves the offer's node visible, whereas Toggle(false) hides it.
        Assert.Equal(closesPopup, _offer.Active);

        // Ends the offer from inside its own reward callback, while the show is still being
        // completed.
        void RewardAndEnd()
        {
            Rewarded();
            if (closesPopup)
                closing.Cancel();
            else
                offer.Toggle(false);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void A_rewarded_interstitial_follows_its_countdown_unless_refused(int presses, int cards)
    {
        using var bench = Start();
        var dispatcher = Add(new RewardedInterstitialAdDispatcher(Place));
        dispatcher.Init(Add(new RewardedInterstitialAdPanel(_button, _timer, secondsBeforeAd: 3)), Rewarded);

        dispatcher.Show(Finished);
        // 2.9 seconds is just short of the countdown of 3, and the 0.2 below carries it past the
        // end.
        bench.StepSeconds(2.9);
        Assert.Equal(("in 1", 0), (_timer.Text, bench.Overlays.CardsShown));
        Press(presses);
        bench.StepSeconds(0.2);
        // This press comes after the countdown, too late to refuse the ad.
        Press();

        // Either a card is open and nothing has finished, or the refusal has finished the show
        // once, even after three presses.
        Assert.Equal((cards, 1 - cards), (bench.Overlays.CardsShown, _heard.Count));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no fill")]
    public void The_banner_keeps_its_room_until_a_payment(string? fault)
    {
        using var bench = Start();
        var (camera, backdrop) = (Add(new Camera()), new Node());
        var banner = Ready(new BannerAdDispatcher(backdrop));
        BreakAds(fault);

        banner.Show();
        banner.FitCamera();
        bench.Step(2);
        // The backdrop and the raised lower edge of the camera, 1/16 of the height, are the same
        // with or without a loaded banner.
        Assert.Equal((fault is null, true, 0.0625f), Seen());
        Assert.Equal(fault is not null, bench.EventNames.Contains("ad_open_failed"));

        EventBus.Dispatch(BusEventType.PlayerPayed);
        Assert.Equal((false, false, 0), Seen());

        (bool, bool, float) Seen() => (bench.Overlays.IsBannerShown, backdrop.Active, camera.Viewport.Min.Y);
    }

    [Fact]
    public void A_return_shows_an_app_open_card_unless_it_follows_a_purchase_or_the_card_is_stale()
    {
        using var bench = Start();
        Add(new AppOpenPauseController()).Init();

        EventBus.Dispatch(BusEventType.StorePurchaseStarted);
        // The purchase excuses just the first return; the next one shows a card.
        Assert.Equal(0, CardsAfter(TimeSpan.FromMinutes(1)));
        Assert.Equal(1, CardsAfter(TimeSpan.FromMinutes(1)));

        bench.Overlays.CloseCard(isWatched: true);
        bench.Step(5);
        // The count stays at 1: after four hours the loaded card is too old to be shown.
        Assert.Equal(1, CardsAfter(TimeSpan.FromHours(4)));

        // CardsShown is a running total, so a return that shows nothing repeats the previous
        // number.
        int CardsAfter(TimeSpan absence)
        {
            bench.Minimize(absence);
            bench.Step(2);
            return bench.Overlays.CardsShown;
        }
    }

    [Fact]
    public void Of_the_failed_loads_only_the_interstitial_is_tried_again()
    {
        // Built without Start, because the fault must be in place before StartAds makes the first
        // loads.
        using var bench = new ServicesBench();
        bench.ExpectError("rewarded interstitial ad failed to load");
        bench.ExpectError("app open ad failed to load");
        BreakAds("no fill");
        bench.StartAds();

        BreakAds(null);
        bench.Step(5);

        Assert.Equal(
            (true, false, false),
            (AdManager.IsInterstitialAvailable, AdManager.IsAppOpenAvailable, AdManager.IsRewardedInterstitialAvailable)
        );
    }

    /// <summary>
    /// Takes the counter as a plain number, so that a test can also write one that the enum lacks.
    /// </summary>
    private static string Capped(int property, int amount) =>
        $$"""{ "is_on": true, "level_finish_property_amount": { "level_finish_property": {{property}}, "amount": {{amount}} } }""";

    /// <summary>
    /// The entry is inserted as raw JSON for Place alone; the banner and the app open card on
    /// return are always on.
    /// </summary>
    private static ServicesBench Start(string entry = AlwaysOn)
    {
        var bench = new ServicesBench(
            $$"""{ "ad_dispatchers": { "{{Place}}": {{entry}}, "{{AdIds.Banner}}": {{AlwaysOn}}, "{{AdIds.AppOpenResume}}": {{AlwaysOn}} } }"""
        );
        bench.StartAds();
        return bench;
    }

    /// <summary>
    /// The ad types are spread over two services, so both get the same fault; null mends them.
    /// </summary>
    private static void BreakAds(string? fault)
    {
        Break<IAdMediation>(fault);
        Break<IMobileAds>(fault);
    }

    private static T Ready<T>(T dispatcher)
        where T : AdDispatcher
    {
        Add(dispatcher).Init();
        return dispatcher;
    }

    private RewardedVideoAdDispatcher Offer(int dismissSeconds = 0)
    {
        var offer = Add(new RewardedVideoAdDispatcher(Place, _button, _offer, dismissSeconds, _timer));
        offer.Init(Rewarded, CancellationToken.None);
        return offer;
    }

    /// <summary>
    /// Calls the manager directly, without a dispatcher, so no remote entry or cap has a say. The
    /// last two types take no reward callback.
    /// </summary>
    private void Show(AdType type)
    {
        Action show = type switch
        {
            AdType.RewardedVideo => () => AdManager.ShowRewardedVideo(Place, Rewarded, Finished),
            AdType.RewardedInterstitial => () => AdManager.ShowRewardedInterstitial(Place, Rewarded, Finished),
            AdType.Interstitial => () => AdManager.ShowInterstitial(Place, Finished),
            _ => () => AdManager.ShowAppOpen(Place, Finished),
        };
        show();
    }

    /// <summary>
    /// Zero presses do nothing, which lets a theory include the case without a refusal.
    /// </summary>
    private void Press(int times = 1)
    {
        for (var i = 0; i < times; i++)
            _button.OnPointerClick(default);
    }

    private void Rewarded() => _heard.Add("rewarded");

    private void Finished() => _heard.Add("finished");
}
