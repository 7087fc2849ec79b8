namespace Quorvel.Board.Objects.Views;

/// <summary>The pictures of one kind of cupboard.</summary>
/// <param name="Body">The shelves.</param>
/// <param name="LeftDoor">The left door.</param>
/// <param name="RightDoor">The right door.</param>
/// <param name="Glass">One glass.</param>
/// <param name="Places">Where along each of the two shelves a glass stands.</param>
/// <param name="GlassShards">How a glass breaks.</param>
/// <param name="Splinters">What the cupboard breaks into.</param>
internal sealed record CupboardLook(
    Picture Body,
    Picture LeftDoor,
    Picture RightDoor,
    Picture Glass,
    float[] Places,
    ParticleSettings[] GlassShards,
    Picture[] Splinters
)
{
    public static readonly CupboardLook Wooden = new(
        ObstacleArt.Named("cupboard-body"),
        ObstacleArt.Named("cupboard-door-left"),
        ObstacleArt.Named("cupboard-door-right"),
        ObstacleArt.Named("cupboard-glass"),
        [56, 104, 152, 200],
        BreakEffects.Glass(PieceColor.Of(GridObjectType.Blue)!.Ramp),
        [DebrisArt.WoodPlank, DebrisArt.WoodSplinter]
    );

    public int Glasses => 2 * Places.Length;

    public static CupboardLook Painted(PieceColor color)
    {
        return new(
            Part("body").Stamped(color.Emblem, 128, 27, 0.28f),
            Part("door-left").Stamped(color.Emblem, 75, 138, 0.5f),
            Part("door-right").Stamped(color.Emblem, 181, 138, 0.5f),
            Part("glass"),
            [88, 168],
            BreakEffects.Glass(color.Ramp),
            [DebrisArt.ColorSplinter.Recolored(color.Ramp)]
        );

        Picture Part(string name) => ObstacleArt.Named($"colour-cupboard-{name}").Recolored(color.Ramp);
    }
}
