/*
 * Supplies the built-in missions, gifts and prize chances that MetaKeys hands to the remote keys
 * as their defaults. The tables are properties and not fields because a Mission changes as it
 * fills: a shared table would carry progress from one user to another. A caller that wants to keep
 * progress must therefore hold on to the table it read. The daily steps come from shared DailyTask
 * templates, which join an objective to its wording, while small helpers at the end build the
 * prizes, sets and missions.
 */
using static Quorvel.Foundation.InventoryItemType;
using static Quorvel.Meta.Items.Prizes.PrizeSetType;

namespace Quorvel.Meta.Missions;

/// <summary>The activities' content when remote configuration has none. Every read builds a table of its own.</summary>
public static class MissionsDefaults
{
    /// <summary>The target amount. A noun after it takes its number from it: see <see cref="Plural.Format"/>.</summary>
    private const string Target = "<color=#E92B35>{0}</color>";

    /// <summary>
    /// The doubled braces survive interpolation as single ones, so the stored text still holds {0}
    /// and {0:CheeseCopter|CheeseCopters}. Both are filled in later from the target amount, so that
    /// 10 gives the plural.
    /// </summary>
    private static readonly DailyTask Propellers = new(
        new(GridObjectType.Propeller),
        $"Create {Target} {{0:CheeseCopter|CheeseCopters}}"
    );
    private static readonly DailyTask DiscoBalls = new(
        new(GridObjectType.DiscoBall),
        $"Create {Target} {{0:Chocoball|Chocoballs}}"
    );
    private static readonly DailyTask Bombs = new(
        new(GridObjectType.Bomb),
        $"Create {Target} {{0:Bomburger|Bomburgers}}"
    );
    /// <summary>
    /// What is counted is the NineWayMissile piece; the wording tells the player which merge makes
    /// it.
    /// </summary>
    private static readonly DailyTask NineWayMissiles = new(
        new(GridObjectType.NineWayMissile),
        $"Merge Bomb+Rocket {Target} {{0:time|times}}"
    );
    /// <summary>
    /// The target is a number of coins and not of levels: 100 may be reached in one win or over
    /// several.
    /// </summary>
    private static readonly DailyTask CoinsEarned = new(
        new(WonLevelProperty.CoinsEarnedFromWin),
        $"Earn {Target} {{0:coin|coins}} from levels"
    );
    private static readonly DailyTask FirstTryWins = new(
        new(WonLevelProperty.FirstTryWin),
        $"Win {Target} {{0:level|levels}} on your 1st try"
    );
    private static readonly DailyTask MovesLeft = new(
        new(WonLevelProperty.MovesLeftOnWin),
        $"Collect {Target} {{0:left move|left moves}} from levels"
    );

    /// <summary>For an objective that none of the built-in steps asks for: its picture is beside the words.</summary>
    private static readonly string AnyDailyDescription = $"Collect {Target} of these";

    /// <summary>
    /// Must stay below the tasks, since static fields are initialised in textual order and an
    /// earlier array would hold nulls. DailyDescription searches it by objective, so a task left
    /// out of it would get the general wording there, even though its own steps keep theirs.
    /// </summary>
    private static readonly DailyTask[] DailyTasks =
    [
        Propellers,
        DiscoBalls,
        Bombs,
        NineWayMissiles,
        CoinsEarned,
        FirstTryWins,
        MovesLeft,
    ];

    /// <summary>
    /// Has an entry for each day of the week, with three steps a day, so a lookup by day finds one.
    /// The same task can return with another target and prize: Propellers asks for 10 on Sunday and
    /// 25 on Tuesday.
    /// </summary>
    public static Dictionary<DayOfWeek, List<DailyMissionData>> Daily1 =>
        new()
        {
            [DayOfWeek.Sunday] =
            [
                Propellers.For(10, Timed(Hearts, minutes: 15)),
                NineWayMissiles.For(5, new(Coins, 50)),
                CoinsEarned.For(100, new(Coins, 150)),
            ],
            [DayOfWeek.Monday] =
            [
                NineWayMissiles.For(5, Timed(Hearts, minutes: 15)),
                Propellers.For(10, Timed(MissileBoosters, minutes: 10)),
                MovesLeft.For(30, new(Coins, 50)),
            ],
            [DayOfWeek.Tuesday] =
            [
                Bombs.For(10, Timed(BombBoosters, minutes: 10)),
                Propellers.For(25, new(Coins, 50)),
                FirstTryWins.For(5, new(Hammers, 1)),
            ],
            [DayOfWeek.Wednesday] =
            [
                Propellers.For(10, Timed(MissileBoosters, minutes: 10)),
                CoinsEarned.For(50, new(Coins, 100)),
                DiscoBalls.For(10, Timed(DiscoBallBoosters, minutes: 10)),
            ],
            [DayOfWeek.Thursday] =
            [
                NineWayMissiles.For(5, Timed(Hearts, minutes: 15)),
                Propellers.For(25, new(Coins, 50)),
                DiscoBalls.For(5, new(Hammers, 1)),
            ],
            [DayOfWeek.Friday] =
            [
                Propellers.For(10, new(Hammers, 1)),
                NineWayMissiles.For(20, Timed(Hearts, minutes: 30)),
                CoinsEarned.For(100, new(Coins, 150)),
            ],
            [DayOfWeek.Saturday] =
            [
                Bombs.For(10, Timed(Hearts, minutes: 15)),
                FirstTryWins.For(5, new(Coins, 50)),
                DiscoBalls.For(10, new(Coins, 150)),
            ],
        };

    /// <summary>
    /// Each target counts its own step and is not a running total. Filled as a MissionSet, the
    /// chests come after 5, 10 and 15 wins. The steps must share one objective, or MissionSet
    /// refuses them all.
    /// </summary>
    public static List<Mission> QuorvelExpress =>
        [
            Wins(5, Chest(Small, new(Coins, 50), Timed(MissileBoosters, minutes: 15), Timed(Hearts, minutes: 15))),
            Wins(5, Chest(Medium, new(Coins, 100), new(BombBoosters, 1), new(Brushes, 1), Timed(Hearts, minutes: 30))),
            Wins(
                5,
                Chest(
                    Big,
                    new(Coins, 300),
                    Timed(DiscoBallBoosters, minutes: 60),
                    Timed(BombBoosters, minutes: 60),
                    Timed(Hearts, minutes: 60),
                    new(Buckets, 1)
                )
            ),
        ];

    /// <summary>
    /// The targets are again amounts per step: the first three, 15, 40 and 120, are complete after
    /// 15, 55 and 175 pieces. All 20 steps together take 32,475. Changing one target therefore
    /// shifts the point at which each later prize is reached.
    /// </summary>
    public static List<Mission> Cookbook =>
        [
            Reds(15, Single(Timed(BombBoosters, minutes: 10))),
            Reds(40, Single(new(Coins, 100))),
            Reds(120, Single(Timed(MissileBoosters, minutes: 15))),
            Reds(
                300,
                Chest(Small, new(Coins, 150), new(BombBoosters, 1), new(MissileBoosters, 1), new(DiscoBallBoosters, 1))
            ),
            Reds(800, Single(new(Hammers, 1))),
            Reds(200, Single(Timed(Hearts, minutes: 30))),
            Reds(600, Single(Timed(DiscoBallBoosters, minutes: 30))),
            Reds(200, Single(new(Buckets, 1))),
            Reds(800, Single(new(Coins, 400))),
            Reds(
                1400,
                Chest(
                    Medium,
                    new(Coins, 500),
                    new(BombBoosters, 2),
                    new(MissileBoosters, 2),
                    new(DiscoBallBoosters, 2),
                    new(Hammers, 1),
                    new(Spins, 1),
                    new(Buckets, 1),
                    new(Brushes, 1)
                )
            ),
            Reds(200, Single(new(BombBoosters, 1))),
            Reds(800, Single(new(Spins, 3))),
            Reds(2000, Single(new(Coins, 1000))),
            Reds(800, Single(Timed(Hearts, minutes: 60))),
            Reds(600, Single(new(Hammers, 1))),
            Reds(1000, Single(new(Coins, 500))),
            Reds(1600, Single(new(Brushes, 2))),
            Reds(2000, Single(new(DiscoBallBoosters, 2))),
            Reds(
                4000,
                Chest(
                    Big,
                    new(Coins, 3000),
                    Timed(BombBoosters, minutes: 30),
                    Timed(MissileBoosters, minutes: 30),
                    Timed(DiscoBallBoosters, minutes: 30),
                    new(Hammers, 2),
                    new(Spins, 2),
                    new(Buckets, 2),
                    new(Brushes, 2)
                )
            ),
            Reds(15000, Single(new(Coins, 10000))),
        ];

    /// <summary>
    /// A gift with a product id has to be bought, and one without is free, as
    /// RollingOfferData.IsFree decides. The list opens with three free gifts, and free ones follow
    /// each of the three paid ones. Leaving out an id by mistake would give the prize away.
    /// </summary>
    public static List<RollingOfferData> GiftsData =>
        [
            new(Single(new(Hammers, 1))),
            new(Single(new(Coins, 100))),
            new(Single(Timed(Hearts, minutes: 15))),
            new(Single(new(Coins, 2000)), "rolling_offer_1"),
            new(
                Chest(
                    Medium,
                    Timed(MissileBoosters, minutes: 30),
                    Timed(BombBoosters, minutes: 30),
                    Timed(DiscoBallBoosters, minutes: 30)
                )
            ),
            new(Single(Timed(Hearts, minutes: 15))),
            new(Single(new(Coins, 3000)), "rolling_offer_2"),
            new(
                Chest(
                    Big,
                    new(Hammers, 1),
                    new(Spins, 1),
                    new(Buckets, 1),
                    new(Brushes, 1),
                    new(DiscoBallBoosters, 3),
                    new(BombBoosters, 3),
                    new(MissileBoosters, 3)
                )
            ),
            new(Single(Timed(Hearts, minutes: 15))),
            new(Single(new(Coins, 200))),
            new(Single(new(Coins, 4000)), "rolling_offer_3"),
            new(
                Chest(
                    Medium,
                    Timed(MissileBoosters, minutes: 30),
                    Timed(BombBoosters, minutes: 30),
                    Timed(DiscoBallBoosters, minutes: 30)
                )
            ),
            new(Single(new(Buckets, 1))),
            new(Single(Timed(Hearts, minutes: 15))),
            new(Single(new(Coins, 300))),
        ];

    public static DailyBonusPrizesConfig DailyBonusPrizesConfig
    {
        // Each row holds a prize beside its three chances, so that a prize cannot be added without
        // them. Each column adds up to 1, and a changed chance has to be balanced within its own
        // column. In UpTo6, for example, the first four coin rows give 0.6 and the hearts 0.4, and
        // the other rows are zero.
        get
        {
            (Prize Prize, float Default, float UpTo6, float UpTo14)[] rows =
            [
                (new(Coins, 100), 0.06f, 0.2f, 0.15f),
                (new(Coins, 150), 0.06f, 0.2f, 0.1f),
                (new(Coins, 200), 0.05f, 0.1f, 0.1f),
                (new(Coins, 300), 0.05f, 0.1f, 0.05f),
                (Timed(DiscoBallBoosters, minutes: 10), 0.1f, 0, 0.05f),
                (Timed(BombBoosters, minutes: 10), 0.13f, 0, 0.1f),
                (Timed(MissileBoosters, minutes: 10), 0.13f, 0, 0.1f),
                (Timed(Hearts, minutes: 30), 0.15f, 0.4f, 0.2f),
                (new(DiscoBallBoosters, 1), 0.05f, 0, 0.05f),
                (new(BombBoosters, 1), 0.05f, 0, 0.05f),
                (new(MissileBoosters, 1), 0.05f, 0, 0.05f),
                (new(Hammers, 1), 0.03f, 0, 0),
                (new(Buckets, 1), 0.03f, 0, 0),
                (new(Brushes, 1), 0.03f, 0, 0),
                (new(Spins, 1), 0.03f, 0, 0),
            ];
            // Splits the rows into parallel lists, where a chance belongs to the prize at the same
            // index. All the lists come from the same rows in the same order, which keeps them
            // aligned. The ranges 1 to 6 and 7 to 14 meet without a gap or an overlap, and the
            // Default column is passed apart from them.
            ProbabilityPrizes prizes = new(
                [.. rows.Select(row => row.Prize)],
                [.. rows.Select(row => row.Default)],
                [new(1, 6, [.. rows.Select(row => row.UpTo6)]), new(7, 14, [.. rows.Select(row => row.UpTo14)])]
            );
            return new(prizes, LaterPrizeTimeSpan: TimeSpan.FromHours(1));
        }
    }

    /// <summary>
    /// The two lists are matched by position, so they must keep the same length and order: 200
    /// coins go with 0.32, the highest chance. The chances add up to 1, and weighted by them the
    /// prize averages 229 coins.
    /// </summary>
    public static ProbabilityPrizes EpisodeUnlockProbabilityPrizes =>
        new(
            [new(Coins, 100), new(Coins, 150), new(Coins, 200), new(Coins, 400), new(Coins, 600), new(Coins, 1000)],
            [0.2f, 0.3f, 0.32f, 0.1f, 0.05f, 0.03f]
        );

    /// <summary>What a built-in step of this objective says, with "{0}" for the target amount.</summary>
    public static string DailyDescription(MissionObjective objective) =>
        Array.Find(DailyTasks, task => task.Objective == objective)?.Description ?? AnyDailyDescription;

    /// <summary>
    /// Passing a TimeSpan and not a number makes the prize a period of unlimited use instead of a
    /// quantity.
    /// </summary>
    private static Prize Timed(InventoryItemType type, int minutes) => new(type, TimeSpan.FromMinutes(minutes));

    private static PrizeSet Single(Prize prize) => new(prize);

    /// <summary>
    /// The size chooses the chest's picture and has no effect on the contents, which are listed in
    /// full by the caller.
    /// </summary>
    private static PrizeSet Chest(PrizeSetType size, params Prize[] prizes) => new(prizes, size);

    /// <summary>
    /// The current amount is left at its default, so the mission starts at 0.
    /// </summary>
    private static Mission Wins(int target, PrizeSet prizes) => new(new(WonLevelProperty.Win), target, prizes);

    private static Mission Reds(int target, PrizeSet prizes) => new(new(GridObjectType.Red), target, prizes);

    /// <summary>
    /// Keeps the objective and its wording together, so that steps on different days cannot
    /// describe the same objective differently.
    /// </summary>
    private sealed record DailyTask(MissionObjective Objective, string Description)
    {
        /// <summary>
        /// Builds a new Mission at each call, while the objective, which has no setters, is shared.
        /// The description is passed on with its placeholders unfilled, which lets one text serve
        /// any target.
        /// </summary>
        public DailyMissionData For(int target, Prize prize) =>
            new(new Mission(Objective, target, Single(prize)), Description);
    }
}
