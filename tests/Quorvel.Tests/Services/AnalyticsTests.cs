using Quorvel.Platform.Ads;
using Quorvel.Platform.Device;
using Quorvel.Services;
using Quorvel.Services.Analytics;
using Quorvel.Services.Performance;
using static Quorvel.Tests.Services.ServicesBench;

namespace Quorvel.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// One event goes out in two shapes. In the sent events the map marked splitIfNeeded becomes
    /// split_a and split_b, while the plain map and the list stay single values. The product
    /// analytics file nests both maps alike and keeps the flag a real boolean.
    /// </summary>
    [Fact]
    public void Each_service_gets_the_values_in_its_own_terms()
    {
        using var bench = new ServicesBench();
        Dictionary<string, ParameterValue> map = new() { ["a"] = new(3), ["b"] = new(10) };

        AnalyticsManager.LogEvent(
            "test",
            new("flag", true),
            new("list", new ParameterValue([new("x"), new(2)])),
            new("split", new ParameterValue(map, splitIfNeeded: true)),
            new("whole", new ParameterValue(map))
        );

        // Take(5) leaves out the context parameters, which follow the event's own.
        Assert.Equal(
            ["flag=True", """list=["x",2]""", "split_a=3", "split_b=10", """whole={"a":3,"b":10}"""],
            Parameters(bench, 0).Take(5)
        );
        Assert.Equal(
            """{"flag":true,"list":["x",2],"split":{"a":3,"b":10},"whole":{"a":3,"b":10}}""",
            bench.JsonLines("product-analytics.jsonl")[0]["parameters"]!.ToJsonString()
        );
    }

    [Fact]
    public void An_event_carries_the_context_that_is_ready_and_no_time_without_focus()
    {
        // The first event finds no level, balances or measured frames, so those parameters are
        // missing from it rather than sent empty.
        using var bench = new ServicesBench();
        Load("Lobby");
        GameTimer.Init();
        Add(new PerformanceTracker());
        AnalyticsManager.LogEvent("early");

        bench.Player.Level = new LevelFacts("Main", "First", IsBonus: false, []);
        bench.Player.Balances = new Dictionary<InventoryItemType, int>
        {
            [InventoryItemType.Coins] = 70,
            [InventoryItemType.Hearts] = 4,
        };
        bench.Minimize(TimeSpan.FromHours(1));
        // The rate is the mean of each frame's own rate: (10 × 50 + 40 × 100) / 50 = 90, where
        // frames over time would give 83. The loop adds 0.6 seconds, so a total of 0.616 shows
        // that the minimized hour was left out.
        for (var frame = 0; frame < 50; frame++)
            bench.StepBy(frame < 10 ? 0.02 : 0.01);
        AnalyticsManager.LogEvent("late");

        Assert.Equal(["event_number_in_session=1", "scene_name=Lobby", "time_since_startup=0"], Parameters(bench, 0));
        Assert.Equal(
            [
                "event_number_in_session=2",
                "scene_name=Lobby",
                "track_name=Main",
                "level_number=1",
                "level_name=First",
                "coins_balance=70",
                "lives_balance=4",
                "performance_fps=90",
                "performance_slow_frames=[20,20,20]",
                "time_since_startup=0.616",
            ],
            Parameters(bench, 1).Where(parameter => !parameter.Contains("memory"))
        );
    }

    /// <summary>
    /// Both clicks are sent under the button's name, but the complaint about the empty id is logged
    /// once.
    /// </summary>
    [Fact]
    public void A_tracked_button_without_an_id_goes_by_its_name()
    {
        using var bench = new ServicesBench();
        var button = Add(new Button().Named("Play").With(new AnalyticsButtonTracker()));

        button.OnPointerClick(default);
        button.OnPointerClick(default);

        Assert.Contains("name=Play", Parameters(bench, 1));
        Assert.Equal(1, bench.CountLogged("is empty"));
    }

    /// <summary>
    /// A null revenue and a null ad value each write no line, which Single proves. The last value
    /// is in millionths: 1,500,000 becomes 1.5.
    /// </summary>
    [Fact]
    public void Only_revenue_that_exists_reaches_attribution()
    {
        using var bench = new ServicesBench();

        AttributionManager.LogMediationAdRevenue(new ImpressionData(null, "", "", "", "", "", ""));
        AttributionManager.LogMobileAdsRevenue(null);
        AttributionManager.LogMobileAdsRevenue(new AdValue(1_500_000, "USD"));

        Assert.Equal(1.5, (double)Assert.Single(bench.JsonLines("attribution.jsonl"))["parameters"]!["revenue"]!);
    }

    /// <summary>
    /// At 25 frames a second the reports come about 60 seconds apart, so two fit into the first 71
    /// seconds. A third would fall within the last 70 if Stop did not end the watch. A rate equal
    /// to the threshold of 30 is not low.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(30, 0)]
    public void A_low_frame_rate_is_reported_with_a_cooldown_until_the_watch_is_stopped(int fps, int reports)
    {
        using var bench = new ServicesBench();
        var tracker = Add(new PerformanceTracker());
        var notifier = Add(new LowFpsNotifier());
        notifier.Init(reportThreshold: 30, intervalSeconds: 5, cooldownSeconds: 60);

        Run(seconds: 1);
        Assert.Equal(fps, tracker.GetPerformanceReport().AverageFps);
        Run(seconds: 70);
        notifier.Stop();
        Run(seconds: 70);

        Assert.Equal(reports, bench.EventNames.Count);

        void Run(int seconds)
        {
            for (var frame = 0; frame < seconds * fps; frame++)
                bench.StepBy(1.0 / fps);
        }
    }

    [Fact]
    public void A_young_tracker_averages_only_the_frames_that_it_has_seen()
    {
        using var bench = new ServicesBench();
        var tracker = Add(new PerformanceTracker());

        bench.StepBy(0.02);
        bench.StepBy(0.01);

        // The mean of 50 and 100 is 75, and two frames give a list of two slowest, in
        // milliseconds, with no padding.
        var report = tracker.GetPerformanceReport();
        Assert.Equal(75, report.AverageFps);
        Assert.Equal([20, 10], report.SlowestFramesInWindow);
    }

    /// <summary>
    /// The limit includes 4096 megabytes. The device is provided before Init, which sets the target
    /// rate from it.
    /// </summary>
    [Theory]
    [InlineData(4096, 30)]
    [InlineData(4097, 60)]
    public void Little_memory_halves_the_frame_rate(int megabytes, int fps)
    {
        using var driver = new Driver();
        App.Provide<IDevice>(new LocalDevice { SystemMemoryMegabytes = megabytes });

        AdaptivePerformanceManager.Init();

        Assert.Equal(fps, driver.App.TargetFrameRate);
    }

    private static IEnumerable<string> Parameters(ServicesBench bench, int line) =>
        bench.SentEvents[line].Parameters.AsObject().Select(pair => $"{pair.Key}={pair.Value}");
}
