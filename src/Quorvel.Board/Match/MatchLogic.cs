namespace Quorvel.Board.Match;

public static class MatchLogic
{
    public static bool IsSwitch => DataParameters.IsSwitch.Get();

    public static void Init(bool isFirstOpen) { }
}
