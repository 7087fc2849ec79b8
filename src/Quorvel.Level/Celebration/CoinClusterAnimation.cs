using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Celebration;

/// <summary>Scatters coins around itself on a canvas, and lets them jump to a target one after another.</summary>
/// <param name="numOfCoins">How many.</param>
/// <param name="target">Where they jump to.</param>
/// <param name="landed">Called at each landing, with the number of coins that have landed.</param>
internal sealed class CoinClusterAnimation(int numOfCoins, Node target, Action<int> landed) : Component
{
    private const float CoinSize = 96;
    private const float OffsetFromCenter = 190;
    private const float ScatterSeconds = 0.22f;
    private const float JumpPower = 150;
    private const float JumpSeconds = 0.34f;
    private const float DelaySeconds = 0.05f;

    protected override void OnStart()
    {
        for (var i = 0; i < numOfCoins; i++)
            Throw(i);
    }

    private static float Offset() => Rng.Decoration.Range(-OffsetFromCenter, OffsetFromCenter);

    private void Throw(int index)
    {
        var coin = Node.AddChild(new Coin(CoinSize).Scaled(0));
        var node = coin.Node;
        coin.StartSpinAnimation();
        new Sequence(node)
            .Append(node.SlideTo(new Vector2(2 * Offset(), Offset() / 2), ScatterSeconds).Eased(Ease.OutCubic))
            .Join(node.ScaleTo(1, ScatterSeconds).Eased(Ease.OutBack))
            .AppendInterval(index * DelaySeconds)
            .Append(node.JumpTo(target.WorldPosition, JumpPower * Node.WorldScale.Y, JumpSeconds).Eased(Ease.InSine))
            .OnComplete(() =>
            {
                coin.DestroyAfterTrail();
                landed(index + 1);
            });
    }
}
