namespace Quorvel.Board.Match;

public sealed record Matcher(GameGrid GameGrid, MatchesLimitData? MatchesLimit);
