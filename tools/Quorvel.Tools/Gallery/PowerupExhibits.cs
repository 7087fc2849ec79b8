using System.Text.Json;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Gallery;

/// <summary>A film strip of each power-up going off, and of the two ways in which the placer brings them.</summary>
internal static class PowerupExhibits
{
    private const int Pictures = 12;

    private const string Kitchen = """
        #???????#
        ?????????
        ?????????
        ?????????
        ?????????
        ?????????
        ????!????
        ?????????
        ?????????
        ?????????
        ?????????
        """;

    /// <summary>The frames between the pictures of each strip, so that it spans the whole show.</summary>
    private static readonly (GridObjectType Type, int FramesApart)[] Strips =
    [
        (Propeller, 7),
        (TriplePropeller, 8),
        (BombPropeller, 9),
        (HorizontalMissilePropeller, 9),
        (VerticalMissilePropeller, 9),
        (HorizontalMissile, 3),
        (VerticalMissile, 3),
        (FourWayMissile, 3),
        (NineWayMissile, 6),
        (Bomb, 4),
        (DoubleBomb, 6),
        (DiscoBall, 9),
        (PropellerDiscoBall, 17),
        (MissileDiscoBall, 11),
        (BombDiscoBall, 11),
        (DoubleDiscoBall, 9),
    ];

    public static IEnumerable<Exhibit> All =>
        [
            .. Strips.Select(strip => GoingOff(strip.Type, strip.FramesApart)),
            Placing("boosters", [Bomb, DiscoBall, HorizontalMissile], PlacementType.Boosters, framesApart: 7),
            Placing(
                "celebration",
                [.. WinningPowerUps, .. WinningPowerUps, .. WinningPowerUps],
                PlacementType.WinningCelebration,
                framesApart: 8
            ),
        ];

    private static Exhibit GoingOff(GridObjectType type, int framesApart) =>
        Strip(JsonNamingPolicy.KebabCaseLower.ConvertName($"{type}"), type, framesApart, bench => bench.Tap(new(4, 4)));

    private static Exhibit Placing(string name, GridObjectType[] types, PlacementType placement, int framesApart) =>
        Strip($"placer-{name}", Plate, framesApart, bench =>
        {
            bench.StandIns.Placer.Place(types, placement).Forget();
            bench.StepSeconds(0.25);
        });

    private static Exhibit Strip(string name, GridObjectType middle, int framesApart, Action<BoardBench> start) =>
        BoardExhibits.Of(
            $"powerup-{name}",
            new LevelPicture(Kitchen) { Targets = [(Crate, 2)] }.With('!', middle),
            (studio, bench) =>
            {
                start(bench);
                bench.Step(framesApart);
                studio.FilmStrip(bench, Pictures, framesApart);
            }
        );
}
