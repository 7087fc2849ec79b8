/*
 * Draws a row of cars over moving rails, clipped to the scenery's frame. The constructor lays out
 * the scenery, the rails and an empty train; Init then appends a wagon for each mission and the
 * engine last. Init only adds cars, so a second call on the same train would double them. The
 * rails and the cars move by functions of time, so nothing has to drive them after that.
 */
namespace Quorvel.Lobby.Activities.Express;

/// <summary>A train that runs through the country, with a wagon for each step and the step's chest on board.</summary>
internal sealed class ExpressTrain : Component
{
    private const float WagonSize = 196;
    /// <summary>
    /// Negative, so that neighbouring cars overlap by 16.
    /// </summary>
    private const float Coupling = -16;
    private const float RailHeight = 74;
    private const float SleeperWidth = 96;
    private const float Speed = 150;

    private static readonly Ramp[] WagonRamps = [Ramps.Red, Ramps.Gold, Ramps.Purple];

    private static readonly ParticleSettings Steam = new()
    {
        Pictures = [ExpressArt.Steam],
        Rate = 2.5f,
        Lifetime = 1.7f,
        Direction = (122, 134),
        Speed = (120, 140),
        Size = (44, 56),
        EndScale = 2.6f,
        FadeIn = 0.1f,
        FollowsNode = true,
    };

    private readonly Node _train = Ui.Row(Coupling).Aligned(Anchor.Bottom).Docked(Anchor.Bottom);

    public ExpressTrain() =>
        Node.With(new Image(ExpressArt.Scenery))
            .Containing(
                new ClipRect()
                    .Stretched(new Insets(12, 12))
                    .Containing(
                        Rails(),
                        new Node("Line")
                            .Stretched(new Insets(4, 0, 4, RailHeight - 6))
                            .Containing(_train.With(new ShrinkToFit()))
                    )
            );

    public void Init(IReadOnlyList<Mission> steps)
    {
        var wins = 0;
        foreach (var (index, step) in steps.Index())
        {
            // A running total, because the sign counts from the start of the track: targets of 3,
            // 5 and 10 give signs of 3, 8 and 18.
            wins += step.TargetAmount;
            // The ramps repeat after the third wagon, so the fourth is red again.
            _train.AddChild(Rattling(Wagon(step, wins, WagonRamps[index % WagonRamps.Length]), index));
        }
        var engine = Ui.Image(ExpressArt.Engine, height: WagonSize)
            .Containing(new ParticleSystem(Steam).At(44, WagonSize * 0.38f));
        // The engine takes the index after the last wagon's, so its swing runs 0.6 / 3 = 0.2
        // seconds ahead of that wagon's.
        _train.AddChild(Rattling(engine.Node, steps.Count));
    }

    /// <summary>
    /// The row slides left by at most one sleeper and then jumps back. Pictures of 97 with a
    /// spacing of -1 repeat every 96, so the jump lands on the same pattern. After one second the
    /// shift is 150 % 96 = 54.
    /// </summary>
    private static Node Rails() =>
        Ui.Row(-1, Enumerable.Range(0, 10).Select(_ => Ui.Image(ExpressArt.Track, width: SleeperWidth + 1)))
            .Pinned(Anchor.Bottom)
            .Posed((node, time) => node.Position = new Vector2(-(time * Speed % SleeperWidth), RailHeight - 18));

    /// <param name="wins">How many, from the start of the track, open the wagon's chest.</param>
    private static Node Wagon(Mission step, int wins, Ramp ramp)
    {
        var chest = new Chest(size: 204).At(0, 72);
        chest.Init(step);
        // A claimed step shows a tick; otherwise the badge is green when the chest can be claimed
        // and blue when it cannot yet.
        IHasNode sign = step.PrizeSet.IsClaimed
            ? Ui.Icon(Icons.Tick, 76)
            : Ui.Badge($"{wins}", step.IsClaimable ? Ramps.Green : Ramps.Blue, height: 68);
        return Ui.Box(
            WagonSize,
            WagonSize,
            step.IsClaimable ? Ui.Rays(size: 330).At(0, 76) : null,
            chest,
            Ui.Icon(ExpressArt.Wagon.Recolored(ramp), WagonSize),
            sign.At(0, -28)
        );
    }

    /// <summary>Each car meets the joints of the rails a little after the one ahead.</summary>
    private static Node Rattling(Node car, int index) =>
        car.Posed((node, time) => node.Rotation = 0.9f * float.SinPi(3 * time + index * 0.6f));
}
