namespace Quorvel.Tools.Levels;

/// <summary>How much work a recipe is made into.</summary>
/// <param name="Rim">The extra hits that a pattern's obstacles take.</param>
/// <param name="Core">The same in the pattern's core, and for fixtures.</param>
/// <param name="Amounts">Scales the targets that the board does not fix: pieces, pies and toast.</param>
/// <param name="AddsOrder">Whether a colour is asked for, even if the recipe asks for none.</param>
/// <param name="Gifts">How many pairs of power-ups lie ready at the start.</param>
internal sealed record Effort(int Colors, int Rim, int Core, float Amounts, bool AddsOrder = false, int Gifts = 0)
{
    /// <summary>From the least to the most.</summary>
    public static readonly IReadOnlyList<Effort> Ladder =
    [
        new(Colors: 4, Rim: 0, Core: 0, Amounts: 0.5f, Gifts: 2),
        new(Colors: 4, Rim: 0, Core: 0, Amounts: 0.75f),
        new(Colors: 4, Rim: 0, Core: 1, Amounts: 1),
        new(Colors: 4, Rim: 1, Core: 2, Amounts: 1.4f),
        new(Colors: 5, Rim: 0, Core: 1, Amounts: 1),
        new(Colors: 5, Rim: 1, Core: 2, Amounts: 1.3f),
        new(Colors: 5, Rim: 1, Core: 2, Amounts: 1.6f, AddsOrder: true),
        new(Colors: 5, Rim: 2, Core: 2, Amounts: 2.2f, AddsOrder: true),
        new(Colors: 6, Rim: 1, Core: 2, Amounts: 2, AddsOrder: true),
    ];

    /// <summary>For the level at which an obstacle enters: that stays simple, and a colour makes the level long enough.</summary>
    public static readonly IReadOnlyList<Effort> LessonLadder =
    [
        new(Colors: 4, Rim: 0, Core: 0, Amounts: 0.75f),
        new(Colors: 4, Rim: 0, Core: 1, Amounts: 1),
        new(Colors: 4, Rim: 0, Core: 1, Amounts: 1, AddsOrder: true),
        new(Colors: 4, Rim: 0, Core: 1, Amounts: 1.5f, AddsOrder: true),
        new(Colors: 5, Rim: 0, Core: 1, Amounts: 1.2f, AddsOrder: true),
        new(Colors: 5, Rim: 0, Core: 1, Amounts: 1.7f, AddsOrder: true),
    ];
}
