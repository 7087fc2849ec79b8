/*
 * Checks what the types of grid object are made of and how they behave when hit, broken, pooled
 * and shaken. Templates holds the expected make-up, and PartsOf, RuleOf and MaxLevelOf read the
 * same from a real object for comparison. The other tests lay out a small picture, stop the board
 * so that it does not play by itself, hit chosen objects and look at what is left. Objects come
 * from GridObjectPool, so several tests check that one life leaves nothing behind for the next.
 */
using Quorvel.Board.Objects.Art;
using SkiaSharp;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board.Objects;

public sealed class GridObjectTests
{
    [Fact]
    public void Every_type_can_be_made_and_used_again_with_all_its_pictures()
    {
        using var board = new BoardBench("RGB").Stopped();

        foreach (var type in GridObjectType.All)
        {
            // A first use at a higher level goes back to the pool, so that the next call can
            // return a used object and not only a new one.
            GridObjectPool.Release(GridObjectPool.Get(type, level: 2));
            var gridObject = GridObjectPool.Get(type, level: 0);

            Assert.True(
                GridObjectFactory.TypeToSprite[type].Exists && GridObjectFactory.PortraitOf(type).Exists,
                $"{type}"
            );
            // What can be moved must also be able to fall, and the other way round.
            Assert.Equal(gridObject.HasCachedComponent<Mover>(), gridObject.HasCachedComponent<Dropper>());
        }
        // One frame with the objects still out, so that trouble in their updating or drawing comes
        // to light.
        board.Step();
    }

    [Fact]
    public void A_piece_whose_picture_fails_is_still_seen_in_its_colour_on_the_board_and_as_an_icon()
    {
        using var driver = new Driver(new DriverOptions { ScreenSize = new Vector2(160, 160) });
        driver.TolerateError("The picture [");
        var colors = PieceColor.All;
        for (var i = 0; i < colors.Count; i++)
        {
            // The picture is copied below with nothing changed but its key, so what is drawn must
            // come from the rest of the picture, its fallback.
            var onBoard = GridObjectFactory.Create(colors[i].Piece).SpriteRenderer.Picture!;
            var icon = GridObjectFactory.TypeToSprite[colors[i].Piece];
            // The same pictures, but of files that are not there.
            new SpriteRenderer(onBoard with { Key = $"no such file/{i}" }) { Size = new(1.5f, 1.5f) }
                .At(-5 + 2 * i, 2)
                .Spawn();
            new SpriteRenderer(icon with { Key = $"no such icon/{i}" }) { Size = new(1.5f, 1.5f) }
                .At(-5 + 2 * i, -2)
                .Spawn();
        }

        // A unit is ten pixels and the centre is at 80, so x = -5 + 2i lands on 30 + 20i. Height 2
        // lands on 60 and height -2 on 100, because picture rows count downwards.
        using var screen = driver.Screenshot();

        // Ten pixels a unit, from the middle.
        Assert.Equal(
            [.. colors.Select(color => (color.Food, color.Food))],
            colors.Select(
                (_, i) => (Nearest(screen.GetPixel(30 + 20 * i, 60)), Nearest(screen.GetPixel(30 + 20 * i, 100)))
            )
        );

        // Adds the distances to the light and the base shade, so a pixel from anywhere in the
        // shading still falls to its own colour.
        string Nearest(SKColor pixel) =>
            colors.MinBy(color => Distance(color.Ramp.Light, pixel) + Distance(color.Ramp.Base, pixel))!.Food;

        // Shades run from 0 to 1 and pixels from 0 to 255, so the shades are scaled up before the
        // channels are compared.
        static float Distance(Color shade, SKColor pixel) =>
            Math.Abs(shade.R * 255 - pixel.Red)
            + Math.Abs(shade.G * 255 - pixel.Green)
            + Math.Abs(shade.B * 255 - pixel.Blue);
    }

    /// <summary>What each type is made of: its cached parts in their order, its rule, its count, its levels.</summary>
    private static readonly (GridObjectType[] Types, string Parts, string Rule, int MaxLevel)[] Templates =
    [
        (
            [.. BasePieces, Toast],
            "Mover HitReceiver DestructionSpawner Targeter GlowSetter Dropper",
            "Piece, removal",
            0
        ),
        ([.. BasePowerups], "Mover Powerup GlowSetter Dropper", "", 0),
        ([.. GridObjectType.Powerups.Except(BasePowerups)], "Mover Powerup Dropper", "", 0),
        (
            [Plate],
            "Mover HitReceiver DestructionSpawner Targeter SpriteChanger Dropper",
            "Piece neighbours, removal",
            2
        ),
        (
            [Crate, CuttingBoard, .. PieceColor.All.Select(color => color.Crate)],
            "HitReceiver DestructionSpawner Targeter HitTiltAnimation SpriteChanger",
            "Piece neighbours, removal",
            2
        ),
        ([Oven], "HitReceiver Targeter HitTiltAnimation", "Oven neighbours invincible, hits", 0),
        (
            [Cupboard],
            "HitReceiver PieceOperator DestructionSpawner Targeter HitTiltAnimation",
            "Cupboard neighbours, hits",
            8
        ),
        (
            [.. PieceColor.All.Select(color => color.Cupboard)],
            "HitReceiver PieceOperator DestructionSpawner Targeter HitTiltAnimation",
            "Cupboard neighbours, removal",
            4
        ),
        (
            [Stove],
            "HitReceiver PieceOperator DestructionSpawner Targeter HitTiltAnimation",
            "Stove neighbours, removal",
            0
        ),
        ([Toaster], "HitReceiver BoardFiller HitTiltAnimation", "Spewing neighbours invincible", 0),
        ([Freezer], "HitReceiver PieceOperator BoardFiller HitTiltAnimation", "Freezer neighbours invincible", 0),
        ([IceCube, Teapot], "Mover HitReceiver DestructionSpawner Targeter Dropper", "Piece neighbours, removal", 0),
        ([Coin], "Mover HitReceiver DestructionSpawner Targeter Dropper", "Piece neighbours, removal up", 0),
        (
            [Syrup],
            "HitReceiver DestructionSpawner Targeter HitTiltAnimation BoardSpreader SpriteChanger",
            "Foreground, removal",
            2
        ),
        (
            [Soup],
            "HitReceiver DestructionSpawner Targeter HitTiltAnimation BoardSpreader",
            "Piece neighbours, removal",
            0
        ),
        ([Grass], "HitReceiver DestructionSpawner Targeter HitTiltAnimation SpriteChanger", "Background, removal", 1),
        ([Delegator], "HitReceiver PieceDelegator", "Delegating neighbours", 0),
    ];

    [Fact]
    public void Every_type_is_built_with_its_parts_and_breaks_at_every_level_with_its_own_effect()
    {
        using var board = new BoardBench("RGB").Stopped();
        List<string> faults = [];

        // Both lists are sorted and compared whole, so a new type without a template fails here,
        // and so does one that stands in two templates.
        Assert.Equal(
            All.Except(EditorTypes).Select(type => $"{type}").Order(),
            Templates.SelectMany(template => template.Types).Select(type => $"{type}").Order()
        );
        foreach (var (types, parts, rule, maxLevel) in Templates)
        {
            foreach (var type in types)
            {
                // Faults are gathered and reported together at the end, so one run shows all the
                // types that differ from their template.
                var gridObject = GridObjectPool.Get(type, level: 0);
                var found = (PartsOf(gridObject), RuleOf(gridObject), MaxLevelOf(gridObject));
                if (found != (parts, rule, maxLevel))
                    faults.Add($"{type} is {found}");
                // A piece that moves must have its node at plain scale and turn; its look may not
                // rely on them.
                if (
                    gridObject.HasCachedComponent<Mover>()
                    && (gridObject.Node.Scale, gridObject.Node.Rotation) != (Vector2.One, 0)
                )
                    faults.Add($"{type} is scaled or turned");
                var needs = string.Join(' ', gridObject.DependentTypes);
                if (needs != NeedsOf(type))
                    faults.Add($"{type} needs {needs}");
                GridObjectPool.Release(gridObject);

                // Goes through the levels that the template names, as each may have its own
                // effect. A type with a highest level of 2 is broken three times, at 0, 1 and 2.
                for (var level = 0; level <= maxLevel; level++)
                {
                    var atLevel = GridObjectPool.Get(type, level);
                    // No frame passes between the two counts, so an older effect cannot end in the
                    // meantime and hide a new one.
                    var effects = board.All<ParticleSystem>().Count();
                    if (atLevel.TryGetCachedComponent<DestructionSpawner>(out var spawner))
                        spawner.Spawn();
                    // Types without a spawner leave the variable null and are not expected to show
                    // anything.
                    if (spawner is not null && board.All<ParticleSystem>().Count() == effects)
                        faults.Add($"{type} breaks at level {level} unseen");
                    GridObjectPool.Release(atLevel);
                }
            }
        }

        Assert.Empty(faults);
        board.Step();
    }

    [Fact]
    public void Idle_life_allocates_nothing()
    {
        using var board = new BoardBench(
            new LevelPicture("++++*^@ \n S+F+Vt~") { Grounds = ["....%.. \n ......."] }
        ).Stopped();
        // The hit sets its reaction going, and ten seconds let that die down and let things that
        // are made on first use be made. Only then is the memory count taken.
        board[0, 0].TryHitByPriority();
        board.StepSeconds(10);

        // The count covers this thread alone, so work on other threads does not enter into it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        board.StepSeconds(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The obstacle needs the cells above it and to its right. In the first picture it stands in
    /// the top row, in the second the cell above it is a hole, and in the third a red takes the
    /// place of the part diagonally above.
    /// </summary>
    [Theory]
    [InlineData("C+ \n RG", "out of grid")]
    [InlineData("+. \n C+", "in hole cell")]
    [InlineData("+R \n S+", "missing delegator on [Red]")]
    public void The_parts_of_a_broken_obstacle_are_left_out_of_its_life(string picture, string error)
    {
        using var board = new BoardBench(picture).Stopped();
        board.ExpectError(error);
        var main = board.All<PieceOperator>().Single().GridObject;
        // The part to the right of the main one is there in all three pictures, but has no working
        // tie to it.
        var orphan = board[main.Cell.Row, 1].Piece!.GetCachedComponent<HitReceiver>();
        // Noted now, because hits lower the level and the object leaves its cell in the end. The
        // cell is kept below for the same reason.
        var level = main.Level;

        orphan.Hit();
        orphan.AddPossibleHit();
        Assert.Equal((level, false, false), (main.Level, orphan.IsHittable, orphan.IsHitEffective));

        var cell = main.Cell;
        // An object at level n takes n + 1 hits, so one at level 0 goes at the first.
        for (var i = 0; i <= level; i++)
            main.TryHit();
        Assert.Null(cell.Piece);
        Assert.Same(orphan.GridObject, board[cell.Row, 1].Piece);
    }

    [Fact]
    public void The_tilt_of_a_killing_hit_does_not_reach_the_next_use()
    {
        using var board = new BoardBench(new LevelPicture("1R").With('1', Crate, level: 1)).Stopped();
        var crate = board[0, 0].Piece!;
        var body = crate.SpriteRenderer.Node;

        crate.TryHit();
        // A few frames on, the tilt is under way and has moved the body, which the next line makes
        // sure of. The second hit then clears the crate in the middle of it.
        board.Step(3);
        Assert.NotEqual(Vector2.Zero, body.Position);
        crate.TryHit();
        board[0, 0].PutGridObject(GridObjectPool.Get(Crate, level: 0), GridObjectLayer.Piece, moveToCellPosition: true);
        board.Step(3);

        // Being the same object is what gives the test its meaning: a fresh crate could not carry
        // over the old tilt.
        Assert.Same(crate, board[0, 0].Piece);
        Assert.Equal((board[0, 0].Node.WorldPosition, 0), (body.WorldPosition, body.WorldRotation));
    }

    [Fact]
    public void Reservations_go_by_the_starting_level_and_a_large_obstacle_shares_them()
    {
        // One cupboard over four cells: the main part at the lower left and three delegators.
        using var board = new BoardBench(new LevelPicture("++ \n c+").With('c', RedCupboard)).Stopped();
        var parts = board
            .Grid.CellMatrix.ActiveCells.Select(cell => cell.Piece)
            .FindCachedComponents<HitReceiver>()
            .ToList();

        // A real hit comes first and must not use up room for reservations. The four after it
        // still leave every part open, and the fifth, made through a single part, closes all of
        // them.
        parts[0].Hit();
        parts.ForEach(part => part.AddPossibleHit());
        Assert.All(parts, part => Assert.True(part.IsHitEffective));
        parts[^1].AddPossibleHit();
        Assert.All(parts, part => Assert.False(part.IsHitEffective));
    }

    [Fact]
    public void A_cleared_piece_hits_the_syrup_over_it_and_spares_the_grass_under_it()
    {
        // The first ground puts syrup over both cells, the second puts grass under the left one.
        // Clearing the piece takes the syrup along, and only the grass is left.
        using var board = new BoardBench(new LevelPicture("RG") { Grounds = [",,", "%."] }).Stopped();

        board[0, 0].Piece!.TryHit();

        Assert.Equal([Grass], board[0, 0].GridObjects.Select(left => left.Type));
    }

    [Fact]
    public void Soup_joins_up_with_the_soup_at_its_sides_and_parts_from_it_again()
    {
        using var board = new BoardBench("~~. \n R~~ \n ~G~").Stopped();
        // The picture's key ends in the sides on which soup adjoins, so the part after the last
        // hyphen is enough.
        string Shape(int row, int column) => board[row, column].Piece!.SpriteRenderer.Picture!.Key.Split('-')[^1];

        Assert.Equal(["ne", "sw", "none"], [Shape(1, 1), Shape(1, 2), Shape(0, 0)]);
        // The soup at row 1, column 2 links the one to its left with the one below. With it gone,
        // the left one keeps only its upper neighbour and the lower one has none.
        board[1, 2].TryHitByPriority();
        Assert.Equal(["n", "none"], [Shape(1, 1), Shape(0, 2)]);
    }

    [Fact]
    public void A_shake_runs_to_its_end_and_ends_where_it_began_however_often_it_is_played()
    {
        using var board = new BoardBench("RG").Stopped();
        var camera = GlobalComponents.CameraMain.Node.At(3, 4);
        ShakeAnimationParams shake = new(Duration: 0.3f, Strength: 1, Vibrato: 20);

        GlobalComponents.CameraShakeAnimation.Play(shake with { Duration = 0.8f });
        board.Step(4);
        // The second, shorter shake is over after 0.3 seconds, yet the first has 0.8 and must not
        // be cut short. At 0.4 seconds the camera therefore still has to be off its place.
        GlobalComponents.CameraShakeAnimation.Play(shake);
        board.StepSeconds(0.4);
        Assert.NotEqual(new(3, 4), camera.Position);
        board.StepSeconds(1);
        // The camera starts away from the origin, so a shake that returned to zero, or took a
        // shaken position for its start, would be noticed.
        Assert.Equal(new(3, 4), camera.Position);

        GlobalComponents.CameraShakeAnimation.Play(shake with { Loop = true });
        board.StepSeconds(1);
        Assert.NotEqual(new(3, 4), camera.Position);
        // A looping shake ends only when it is killed, which also has to put the camera back and
        // take the animation off its node.
        GlobalComponents.CameraShakeAnimation.Kill();
        board.Step(2);
        Assert.Equal((new(3, 4), null), (camera.Position, camera.Get<ShakeAnimation>()));
    }

    /// <summary>
    /// Types left out of the check against Templates. A type in All must stand either here or in a
    /// template.
    /// </summary>
    private static readonly GridObjectType[] EditorTypes =
    [
        DummyPiece,
        NonePiece,
        EmptyBackground,
        EmptyForeground,
        EditorRandom,
    ];

    /// <summary>What else a level with a type must pool: the parts of a large obstacle, and what a filler throws.</summary>
    private static string NeedsOf(GridObjectType type) =>
        type == Toaster ? "Toast"
        : type == Freezer ? "Delegator IceCube"
        : type == Cupboard || type == Stove || PieceColor.All.Any(color => color.Cupboard == type) ? "Delegator"
        : "";

    /// <summary>
    /// Names each part by the first cached type that it is an instance of, so a derived class shows
    /// under the type it is looked up by. A part that fits none makes First throw.
    /// </summary>
    private static string PartsOf(GridObject gridObject) =>
        string.Join(
            ' ',
            gridObject
                .GetCachedComponents()
                .Select(part => GridObjectComponent.CacheTypes.First(type => type.IsInstanceOfType(part)).Name)
        );

    private static string RuleOf(GridObject gridObject)
    {
        List<string> rule = [];
        if (gridObject.TryGetCachedComponent<HitReceiver>(out var receiver))
        {
            // A class with a prefix gives that prefix, so an OvenHitReceiver reads as "Oven". The
            // plain HitReceiver leaves nothing, and the object's layer stands in, such as "Piece".
            var name = receiver.GetType().Name.Replace("HitReceiver", "");
            rule.Add(name.Length > 0 ? name : $"{gridObject.Layer}");
            if (receiver.IsHitByNeighbors)
                rule.Add("neighbours");
            if (receiver.IsInvincible)
                rule.Add("invincible");
        }
        var text = string.Join(' ', rule);
        // The case with IncreaseInstead must come before the plain one, which would match it too;
        // this is how the coin gets "removal up". Without a Targeter nothing is added, as for the
        // toaster.
        if (gridObject.TryGetCachedComponent<Targeter>(out var targeter))
            text += targeter switch
            {
                { ReduceOnHit: true } => ", hits",
                { ReduceOnDeactivation: true, IncreaseInstead: true } => ", removal up",
                { ReduceOnDeactivation: true } => ", removal",
                _ => ", nothing",
            };
        return text;
    }

    /// <summary>The highest level that the object has a look for.</summary>
    private static int MaxLevelOf(GridObject gridObject) =>
        gridObject.TryGetCachedComponent<SpriteChanger>(out var changer)
            ? changer.Sprites.Count - 1
            : gridObject.MinLevel;
}
