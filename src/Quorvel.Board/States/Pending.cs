namespace Quorvel.Board.States;

// Stands in for members that are still to be written; a real member of the same name takes over.
internal static class Pending
{
    extension(HintSystem hints)
    {
        public bool IsNoMatches => false;
        public HintSystemProperties HintSystemProperties => HintSystemProperties.Default;

        public void CalculateHints(IEnumerable<Line> lines) { }

        public void Show(CancellationToken token) { }

        public void Hide() { }
    }
}
