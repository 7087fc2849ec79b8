/*
 * Checks where the game takes its time from and what is built on it: the server's date, countdown
 * timers, repeating periods and dated activity windows. Tests start a Driver or a Game, whose
 * device clock they can move, and step frames to let time pass. For the server's time, Answer
 * provides a WebClock over StandInServer, which replies at once with given headers or stays
 * silent, and OnlineTime then fetches from it. Local time is two hours ahead of universal time,
 * which explains the shift in several expected values.
 */
using System.Globalization;
using System.Net;
using Quorvel.Lobby.Activities;
using Quorvel.Platform.Clocks;

namespace Quorvel.Tests.Meta;

public sealed class TimingTests
{
    [Fact]
    public void The_servers_time_runs_on_whatever_the_devices_clock_does()
    {
        using var driver = new Driver();
        FetchFromServer(driver, "Date: Tue, 15 Jun 2027 08:00:00 GMT\r\n");

        driver.Clock.Advance(TimeSpan.FromDays(3));
        driver.StepBy(90);

        // 08:00 GMT is 10:00 local, and the 90 seconds stepped make 10:01:30. The three days added
        // to the device's clock must not appear.
        Assert.Equal(new DateTime(2027, 6, 15, 10, 1, 30), OnlineTime.Now);
    }

    /// <summary>The device's clock, or with <paramref name="isServers"/> the server's, at a date at an end of the calendar.</summary>
    [Theory]
    [InlineData("9999-12-31 23:59", false, "9899-12-31")]
    [InlineData("9999-12-31 12:00", true, "9899-12-31")]
    [InlineData("9999-12-31 23:59:58", true, "9899-12-31")]
    [InlineData("0001-01-01 00:30", false, "0101-01-01")]
    public void A_clock_at_the_calendars_end_is_one_line_and_the_lobby_shows_its_activities(
        string reads,
        bool isServers,
        string held
    )
    {
        // The parsed text carries no zone, so it is marked as UTC; the "R" format below writes GMT
        // without converting anything.
        var far = DateTime.SpecifyKind(DateTime.Parse(reads, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        using var game = Game.StartInLobby(30).UntilHome();
        // Taken while the clock is still sound, as the number of activities to find again later.
        var shown = Shown(game);
        if (isServers)
            FetchFromServer(game, $"Date: {far:R}\r\n");
        else
            game.Clock.UtcNow = far;

        game.Restart();
        // The server's answer is set up and fetched again for the restarted game.
        if (isServers)
            FetchFromServer(game, $"Date: {far:R}\r\n");
        game.UntilHome();
        // Three seconds would carry 23:59:58 past the last moment that a DateTime can hold, so
        // this step shows that the held time has room to run on.
        game.StepSeconds(3);

        Assert.Equal(shown, Shown(game));
        // The time is held a hundred years inside the calendar: 9999 becomes 9899, and year 1
        // becomes 101.
        Assert.Equal(held, OnlineTime.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        var told = Assert.Single(game.Logged, entry =>
            entry.Type >= LogType.Warning && entry.Message.Contains("clock")
        );
        Assert.StartsWith($"The clock reads [{far:yyyy-MM-dd HH:mm:ss}] UTC, outside the dates", told.Message);

        static int Shown(Game game) => game.All<MissionButton>().Count(button => button.Node.IsActiveInScene);
    }

    [Fact]
    public void An_answer_without_a_date_leaves_the_devices_time()
    {
        using var driver = new Driver();
        // Empty headers still give an answer, only one without a Date line; null would mean no
        // answer at all.
        FetchFromServer(driver, "");

        Assert.Equal((false, Time.Now), (OnlineTime.IsFetched, OnlineTime.Now));
        Assert.Contains(driver.Logged, entry => entry.Message.Contains("DateTime returned is empty."));
    }

    [Fact]
    public void A_silent_server_is_given_up_after_two_seconds()
    {
        using var driver = new Driver();
        Answer(headers: null);

        // The fetch has to end by itself within these frames, and without throwing. At 60 frames a
        // second, two seconds take 120 of the 125.
        driver.Await(OnlineTime.FetchAsync(), maxFrames: 125);

        Assert.False(OnlineTime.IsFetched);
    }

    /// <summary>
    /// From one day up, days and hours are shown and a zero hour is dropped, so 2 days and 59
    /// minutes is just "2d". Below a day the full clock form is used.
    /// </summary>
    [Theory]
    [InlineData("1.02:00:00", "1d 2h")]
    [InlineData("2.00:59:00", "2d")]
    [InlineData("00:59:05", "00:59:05")]
    public void Durations_show_their_biggest_units(string time, string text) =>
        Assert.Equal(text, new TimeLeft(TimeSpan.Parse(time, CultureInfo.InvariantCulture)).ToString());

    [Fact]
    public void A_timer_counts_in_its_template_finishes_once_and_can_start_after_its_end()
    {
        using var driver = new Driver();
        var label = new Label("Ends in {0}", TextStyle.Body);
        var timer = SceneLoader.Persistent.Add(label).Node.Add(new Timer(label));
        var finishes = 0;

        timer.StartCounting(OnlineTime.Now.AddSeconds(1), () => finishes++, "Done");
        Assert.Equal("Ends in 00:00:01", label.Text);
        driver.StepSeconds(2);
        Assert.Equal(("Done", 1), (label.Text, finishes));

        timer.StartCounting(OnlineTime.Now.AddSeconds(1), () => finishes++, "Done");
        // Stopping drops the pending end: its callback would otherwise raise the count to 2 during
        // the steps that follow.
        timer.StopCounting();
        // An end already in the past goes to the final text, and the callback may be null.
        timer.StartCounting(OnlineTime.Now.AddDays(-1), null, "Late");
        driver.StepSeconds(2);
        Assert.Equal(("Late", 1), (label.Text, finishes));
    }

    [Fact]
    public void A_timer_allocates_nothing_while_it_counts_its_seconds_down()
    {
        using var driver = new Driver();
        var label = new Label("Ends in {0}", TextStyle.Body);
        SceneLoader
            .Persistent.Add(label)
            .Node.Add(new Timer(label))
            .StartCounting(OnlineTime.Now.AddHours(1).AddSeconds(0.5), null, "");
        // After 0.3 seconds 1:00:00.2 is left, and 2 seconds later 0:59:58.2. The odd half second
        // keeps both readings away from the moment at which the text changes.
        driver.StepSeconds(0.3);
        var first = label.Text;

        var before = GC.GetAllocatedBytesForCurrentThread();
        driver.StepSeconds(2);
        // Read before label.Text is asked for again, so a string made by that reading is not
        // counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(("Ends in 01:00:00", "Ends in 00:59:58", 0), (first, label.Text, allocated));
    }

    /// <summary>
    /// The first two rows lie 90 minutes apart, on either side of midnight on 8 January, and their
    /// ends are a week apart. The end thus follows a fixed grid and not the moment of asking.
    /// </summary>
    [Theory]
    [InlineData("2022-01-07 23:00", 7, 0, "2022-01-08 00:00")]
    [InlineData("2022-01-08 00:30", 7, 0, "2022-01-15 00:00")]
    [InlineData("2027-03-01 09:00", 1, 10, "2027-03-02 10:00")]
    public void Periods_are_counted_from_one_origin(DateTime now, int days, int hours, DateTime end)
    {
        using var driver = new Driver();
        // The difference may be negative, as for the rows in 2022, and then sets the clock back.
        driver.Clock.Advance(now - Time.Now);

        Assert.Equal(end, ContinuousRevealer.GetEndTime(days, hours));
    }

    /// <summary>
    /// At the exact start the activity is new but not yet revealed. A saved end still ahead wins
    /// over the window, so day 6 stands although the window runs to day 8. On day 9, with day 8
    /// saved, nothing opens again.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8, false, true)]
    [InlineData(5, 0, 8, true, true)]
    [InlineData(9, 8, 8, false, false)]
    [InlineData(5, 6, 6, true, false)]
    public void A_dated_activity_runs_inside_its_window_or_to_its_saved_end(
        int today,
        int savedEnd,
        int end,
        bool isRevealed,
        bool isNew
    )
    {
        using var driver = new Driver();
        driver.Clock.Advance(March(today) - Time.Now);
        // Dates are written day first: the window runs from 1 to 8 March.
        var window = Json.Deserialize<TimeRange>(
            """{"start_time": "01/03/2024 10:00:00", "end_time": "08/03/2024 10:00:00"}"""
        )!;

        Assert.Equal(new(March(end), isRevealed, isNew), DateRevealer.Generate(window, March(savedEnd)));

        // Day 0 gives 29 February 2024, which lies before the window and so serves as a saved end
        // long past.
        static DateTime March(int day) => new DateTime(2024, 3, 1, 10, 0, 0).AddDays(day - 1);
    }

    [Theory]
    [InlineData("", true, 13)]
    [InlineData(" +02:00", true, 13)]
    [InlineData(" Z", false, 15)]
    public void A_window_opens_at_the_moment_that_its_zone_names(string zone, bool isRevealed, int endHour)
    {
        // The player's clock reads noon, two hours east of universal time.
        using var driver = new Driver();
        // Without a zone the times are local, so noon falls between 11:00 and 13:00. With Z the
        // window is 13:00 to 15:00 local and has not opened yet.
        var window = Json.Deserialize<TimeRange>(
            $$"""{"start_time": "01/03/2027 11:00:00{{zone}}", "end_time": "01/03/2027 13:00:00{{zone}}"}"""
        )!;

        var revealer = DateRevealer.Generate(window, DateTime.MinValue);

        Assert.Equal((isRevealed, new DateTime(2027, 3, 1, endHour, 0, 0)), (revealer.IsRevealed, revealer.EndTime));
    }

    [Fact]
    public void A_window_that_ends_before_it_starts_never_opens_and_is_told()
    {
        using var driver = new Driver();
        var window = Json.Deserialize<TimeRange>(
            """{"start_time": "08/03/2027 10:00:00", "end_time": "01/03/2027 10:00:00"}"""
        )!;

        Assert.False(DateRevealer.Generate(window, DateTime.MinValue).IsRevealed);
        driver.ExpectError("Activity constructed with start time");
    }

    /// <summary>
    /// Replaces the registered clock service, so it has to run before the fetch that should use it.
    /// </summary>
    private static void Answer(string? headers) =>
        App.Provide<IOnlineClock>(new WebClock("http://time.example/", new StandInServer(headers)));

    /// <summary>No socket and no wall clock: the answer is there before the next frame, on however busy a machine.</summary>
    private static void FetchFromServer(Driver driver, string headers)
    {
        Answer(headers);
        driver.Await(OnlineTime.FetchAsync(), maxFrames: 10);
    }

    /// <summary>Answers as a web server that knows no page would, with these header lines; or, given none, never.</summary>
    private sealed class StandInServer(string? headers) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // The task ends only when the caller's token is cancelled, so the wait lasts exactly
            // as long as the caller allows.
            if (headers is null)
            {
                var silence = new TaskCompletionSource<HttpResponseMessage>();
                token.Register(() => silence.TrySetCanceled(token));
                return silence.Task;
            }
            // The status is an error on purpose: the date has to be taken from the headers
            // whatever the page says.
            var response = new HttpResponseMessage(HttpStatusCode.NotFound) { RequestMessage = request };
            // Splits at the first colon, since the time in a date has colons too: "Date: Tue, 15
            // Jun 2027 08:00:00 GMT" gives the name "Date" and the rest as its value. Each line
            // must contain a colon, or the slice throws.
            foreach (var line in headers.Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
                response.Headers.TryAddWithoutValidation(
                    line[..line.IndexOf(':')],
                    line[(line.IndexOf(':') + 1)..].Trim()
                );
            return Task.FromResult(response);
        }
    }
}
