namespace Quorvel.Shell.Theme;

/// <summary>The ways in which the interface comes, goes and answers.</summary>
public static class Motions
{
    private const float PopInSeconds = 0.3f;
    private const float PopOutSeconds = 0.16f;

    extension(IHasNode self)
    {
        /// <summary>Activates the node and grows it from nothing, with a little overshoot.</summary>
        public Tween PopIn(float delay = 0)
        {
            self.Node.Active = true;
            return Grow(self.Node, delay);
        }

        /// <summary>Shrinks the node to nothing and deactivates it.</summary>
        public Tween PopOut()
        {
            var node = self.Node;
            node.KillTweens();
            return node.ScaleTo(0, PopOutSeconds).Eased(Ease.InBack).OnComplete(() => node.Active = false);
        }

        /// <summary>Swells once and settles, as a counter does when it changes.</summary>
        public Tween Punch(float amount = 0.2f) =>
            Tween.Progress(self.Node, 0.25f, t => self.Node.Scale = new Vector2(1 + amount * float.SinPi(t)));

        /// <summary>Shakes its head: the answer to a click that cannot be granted.</summary>
        public Tween Wiggle(float degrees = 9) =>
            Tween.Progress(self.Node, 0.5f, t => self.Node.Rotation = degrees * (1 - t) * float.SinPi(5 * t));
    }

    extension<T>(T self)
        where T : IHasNode
    {
        /// <summary>Pops in whenever it is shown. Rising delays bring a row in one by one.</summary>
        public T Appearing(float delay = 0) => self.With(new Entrance(delay));
    }

    private static Tween Grow(Node node, float delay)
    {
        node.KillTweens();
        node.Scale = Vector2.Zero;
        // The delay is part of the curve, so that an idle motion cannot show the node early.
        var seconds = delay + PopInSeconds;
        return Tween
            .Progress(node, seconds, t =>
                node.Scale = new Vector2(Ease.OutBack.At(1 - (1 - t) * seconds / PopInSeconds))
            )
            .Eased(Ease.Linear);
    }

    private sealed class Entrance(float delay) : Component
    {
        protected override void OnEnabled() => Grow(Node, delay);
    }
}
