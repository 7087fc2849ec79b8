namespace Quorvel.Engine.Animation;

/// <summary>The everyday tweens of a node. "Move" is in world units, "slide" in the parent's.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Whether a tween or a sequence that this node owns is playing.</summary>
        public bool IsTweened => App.Current.Tweens.Of(node).Exists(tween => tween.IsActive);

        public Tween MoveTo(Vector2 end, float seconds) =>
            Tween.To(node, () => node.WorldPosition, at => node.WorldPosition = at, end, seconds);

        public Tween MoveYTo(float end, float seconds) =>
            Tween.To(
                node,
                () => node.WorldPosition.Y,
                y => node.WorldPosition = node.WorldPosition with { Y = y },
                end,
                seconds
            );

        /// <summary>The seconds that the straight way to a world point takes at a speed, for any tween that goes there.</summary>
        public float SecondsTo(Vector2 end, float unitsPerSecond) =>
            Vector2.Distance(node.WorldPosition, end) / unitsPerSecond;

        public Tween MoveBy(Vector2 offset, float seconds) =>
            node.FromWorldPosition(seconds, start => t => node.WorldPosition = start + offset * t);

        public Tween SlideTo(Vector2 end, float seconds) =>
            Tween.To(node, () => node.Position, at => node.Position = at, end, seconds);

        public Tween SlideBy(Vector2 offset, float seconds) => Tween.Of(node, seconds, () =>
            {
                var start = node.Position;
                return t => node.Position = start + offset * t;
            });

        /// <summary>Moves to a world point in arcs of the given height.</summary>
        public Tween JumpTo(Vector2 end, float height, float seconds, int jumps = 1) =>
            node.FromWorldPosition(seconds, start => t =>
                    {
                        var arc = t * jumps % 1;
                        node.WorldPosition = Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * arc * (1 - arc));
                    })
                .Eased(Ease.Linear);

        /// <summary>Follows a smooth curve from where the node is through the world points, at an even pace.</summary>
        public Tween FollowPath(IReadOnlyList<Vector2> waypoints, float seconds) =>
            node.FromWorldPosition(seconds, start =>
            {
                var path = new CatmullRomPath([start, .. waypoints]);
                return t => node.WorldPosition = path.At(t);
            });

        public Tween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        public Tween ScaleTo(Vector2 end, float seconds) =>
            Tween.To(node, () => node.Scale, scale => node.Scale = scale, end, seconds);

        public Tween RotateTo(float degrees, float seconds) =>
            Tween.To(node, () => node.Rotation, angle => node.Rotation = angle, degrees, seconds);

        public Tween ResizeTo(Vector2 end, float seconds) =>
            Tween.To(node, () => node.Size, size => node.Size = size, end, seconds);

        /// <summary>Fades the node and all below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

        public Tween ShakePosition(Shake shake) => shake.Play(node, () => node.Position, at => node.Position = at);

        public Tween ShakeScale(Shake shake) => shake.Play(node, () => node.Scale, scale => node.Scale = scale);

        public Tween ShakeRotation(Shake shake) =>
            shake.Play(node, () => new Vector2(node.Rotation, 0), angle => node.Rotation = angle.X);

        /// <summary>Ends the tweens and sequences that this node owns, where they are or at their ends.</summary>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in App.Current.Tweens.Of(node))
            {
                if (complete)
                    tween.Complete();
                tween.Kill();
            }
        }

        private Tween FromWorldPosition(float seconds, Func<Vector2, Action<float>> begin) =>
            Tween.Of(node, seconds, () => begin(node.WorldPosition));
    }

    extension(Graphic graphic)
    {
        public Tween TintTo(Color end, float seconds) =>
            Tween.To(graphic.Node, () => graphic.Color, color => graphic.Color = color, end, seconds);

        /// <summary>Fades this graphic's own colour, leaving the rest of its node as it is.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);
    }
}
