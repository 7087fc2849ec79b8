namespace Quorvel.Shell.Theme;

/// <summary>Endless motions that keep a screen alive. Chain them on while the tree is written.</summary>
public static class IdleMotions
{
    private const float ShineSeconds = 0.7f;

    extension<T>(T self)
        where T : IHasNode
    {
        /// <summary>Breathes, to ask for a click.</summary>
        public T Pulsing(float amount = 0.04f, float seconds = 1.3f) =>
            self.Posed(
                (node, time) => node.Scale = new Vector2(1 + amount * (1 - float.CosPi(2 * time / seconds)) / 2)
            );

        /// <summary>Floats up and down about wherever it is put.</summary>
        public T Bobbing(float height = 8, float seconds = 2.4f)
        {
            var lifted = 0f;
            return self.Posed(
                (node, time) =>
                {
                    var lift = height * float.SinPi(2 * time / seconds);
                    node.Position += new Vector2(0, lift - lifted);
                    lifted = lift;
                }
            );
        }

        public T Swaying(float degrees = 4, float seconds = 2.4f) =>
            self.Posed((node, time) => node.Rotation = degrees * float.SinPi(2 * time / seconds));

        public T Spinning(float degreesPerSecond) =>
            self.Posed((node, time) => node.Rotation = degreesPerSecond * time % 360);

        /// <summary>Lets a glint sweep over a button or a card now and then.</summary>
        public T Shining(float everySeconds = 3)
        {
            var glint = new Image(EffectArt.ShineSweep) { Fit = ImageFit.Stretch, IsAdditive = true }
                .Sized(width: 110)
                .FullHeight(-40)
                .Turned(-20)
                .Faded(0)
                .Posed(
                    (node, time) =>
                    {
                        var progress = Math.Min(1, time % everySeconds / ShineSeconds);
                        node.Position = new Vector2((progress - 0.5f) * node.Parent!.Width, 0);
                        node.Alpha = 0.55f * float.SinPi(progress);
                    }
                );
            return self.Containing(new ClipRect().Stretched(new Insets(24, 12, 24, 32)).Containing(glint));
        }

        /// <summary>Any pose as a function of the seconds for which the node has been shown.</summary>
        public T Posed(Action<Node, float> pose) => self.With(new Poser(pose));
    }

    extension(Label label)
    {
        /// <summary>Sends a wave through the letters.</summary>
        public Label Wavy(float ems = 0.06f)
        {
            label.Animation = index => new(new Vector2(0, ems * (float)Math.Sin(Time.Elapsed * 5 - index * 0.55)));
            return label;
        }
    }

    private sealed class Poser(Action<Node, float> pose) : Component, IUpdate
    {
        private double _time;

        public void Update() => pose(Node, (float)(_time += Time.Delta));
    }
}
