using System.Runtime.InteropServices;

namespace Quorvel.Engine.Drawing;

/// <summary>
/// Emits one or more kinds of particle, the later drawn over the earlier. A particle's state is a function of its age,
/// so particles cost nothing unless they are drawn.
/// </summary>
public sealed class ParticleSystem(params ParticleSettings[] kinds) : Graphic, IUpdate
{
    /// <summary>In pixels. A wider particle is a passing flash, not worth the time to bake or the room in the atlas.</summary>
    private const float WidestBake = 384;

    private readonly List<Particle> _particles = [];
    private double _clock;
    private double _lastDeath;
    private float _playTime;
    private Vector2 _lastPosition;
    private Vector2 _spread = Vector2.One;

    /// <summary>Whether it starts by itself whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether the node is destroyed once nothing is emitted or alive.</summary>
    public bool DestroysNode { get; init; }

    /// <summary>
    /// Whether its kinds' areas widen with a window wider than the game's column, each by as much as the window, and
    /// emit as many more, so that they fall as thickly over the sides as over the column.
    /// </summary>
    public bool FillsWindow { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || _clock < _lastDeath;

    /// <summary>The longest that a particle lives.</summary>
    public float LongestLifetime => kinds.Max(kind => kind.Lifetime.Max);

    /// <summary>
    /// Plays once at a world point of the active scene, and removes itself. Beside a column it plays on into the
    /// window's sides, so that a blast near the column's edge is not cut off there.
    /// </summary>
    public static ParticleSystem PlayAt(Vector2 position, SortingLayer layer, params ParticleSettings[] kinds) =>
        new ParticleSystem(kinds) { DestroysNode = true }
            .At(position)
            .Sorted(layer)
            .With(new WindowReach())
            .Spawn();

    /// <summary>Starts from the beginning. Particles that are alive live on.</summary>
    public void Play()
    {
        (IsEmitting, _playTime) = (true, 0);
        Spread();
        // Room for the most that one play keeps alive, so that the list does not grow while it goes on: at this
        // window's size, as a window widened later is met only once.
        var most = 0;
        foreach (var kind in kinds)
            most += BurstOf(kind) + (int)MathF.Ceiling(RateOf(kind) * Math.Min(kind.Duration, kind.Lifetime.Max)) + 1;
        _particles.EnsureCapacity(most);
    }

    /// <summary>Emits no more. Particles that are alive live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _particles.Clear();
        _lastDeath = _clock;
    }

    public void Update()
    {
        _clock += Time.Delta;
        Spread();
        if (IsEmitting && Time.Delta > 0)
            EmitUntil(_playTime + Time.Delta);
        if (DestroysNode && !IsAlive)
            Node.Destroy();
    }

    protected override void OnCreated()
    {
        foreach (var kind in kinds)
            for (var i = 0; i < kind.Pictures.Count; i++)
                Checked(kind.Pictures[i]);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    internal override void Draw(Batcher batcher)
    {
        if (_clock >= _lastDeath)
            return;
        foreach (var kind in kinds)
        {
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
                if (ReferenceEquals(particle.Kind, kind) && _clock - particle.Birth < particle.Lifetime)
                    Draw(batcher, particle, (float)(_clock - particle.Birth));
        }
    }

    private void Draw(Batcher batcher, in Particle particle, float age)
    {
        var kind = particle.Kind;
        var life = age / particle.Lifetime;
        var slowing = MathF.Exp(-kind.Drag * age);
        var travel = kind.Drag > 0 ? (1 - slowing) / kind.Drag : age;
        var space = kind.FollowsNode ? Node.LocalToWorld : particle.Space;
        var unit = new Vector2(space.M11, space.M12).Length();
        var fall = new Vector2(0, -kind.Gravity * unit * age);
        var position = Vector2.Transform(particle.Start + particle.Velocity * travel, space) + fall * age / 2;
        var heading = kind.FacesTravel
            ? Vector2.TransformNormal(particle.Velocity * slowing, space) + fall
            : new(space.M11, space.M12);
        var turn = Angles.Heading(Angles.Of(heading) + particle.Rotation + particle.Spin * age);

        // Baked at the largest size of its kind, so that one bake serves every particle.
        var shape = particle.Picture.Size / particle.Picture.Size.X;
        var widest = Math.Min(
            kind.Size.Max * Math.Max(1, kind.EndScale),
            WidestBake / (unit * batcher.PixelsPerWorldUnit)
        );
        var region = batcher.RegionFor(particle.Picture.Source, shape * widest, space);
        var size = shape * unit * particle.Size * float.Lerp(1, kind.EndScale, kind.ScaleEase.At(life));
        size.Y *= float.CosPi(2 * particle.Flutter * age);
        var opacity = Math.Min(
            1,
            Math.Min(kind.FadeIn > 0 ? life / kind.FadeIn : 1, kind.FadeOut > 0 ? (1 - life) / kind.FadeOut : 1)
        );
        var color = (particle.Color * Color).ToVertex(batcher.Opacity * opacity, kind.IsAdditive || IsAdditive);
        var toWorld = new Matrix3x2(turn.X, turn.Y, -turn.Y, turn.X, position.X, position.Y);
        batcher.Quad(region, Rect.Unit, Rect.Around(default, size), toWorld, color, color);
    }

    private void EmitUntil(float time)
    {
        var position = Node.WorldPosition;
        var behind = _playTime == 0 ? Vector2.Zero : _lastPosition - position;
        IsEmitting = false;
        foreach (var kind in kinds)
        {
            var (from, to) = (_playTime - kind.Delay, time - kind.Delay);
            if (from <= 0 && to > 0)
                for (var i = 0; i < BurstOf(kind); i++)
                    Emit(kind, Vector2.Zero);
            var rate = RateOf(kind);
            var count =
                (int)(Math.Clamp(to, 0, kind.Duration) * rate) - (int)(Math.Clamp(from, 0, kind.Duration) * rate);
            // Spread along the way that the node came, or a fast one would leave clumps.
            for (var i = 0; i < count; i++)
                Emit(kind, behind * i / count);
            IsEmitting |= to <= 0 || (kind.Rate > 0 && to < kind.Duration);
        }
        (_playTime, _lastPosition) = (time, position);
    }

    private void Emit(ParticleSettings kind, Vector2 worldOffset)
    {
        var rng = Rng.Decoration;
        var heading = Angles.Heading(kind.Direction.Draw());
        var space = Node.LocalToWorld;
        space.Translation += worldOffset;
        var particle = new Particle(
            kind,
            kind.Pictures[rng.Range(0, kind.Pictures.Count)],
            kind.Colors[rng.Range(0, kind.Colors.Count)],
            space,
            kind.Area * _spread * new Vector2(rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f))
                + heading * kind.Radius.Draw(),
            heading * kind.Speed.Draw(),
            _clock,
            kind.Lifetime.Draw(),
            kind.Size.Draw(),
            kind.Rotation.Draw(),
            kind.Spin.Draw(),
            kind.Flutter.Draw()
        );
        if (_particles.Count == _particles.Capacity)
            DropDead();
        _particles.Add(particle);
        _lastDeath = Math.Max(_lastDeath, _clock + particle.Lifetime);
    }

    /// <summary>How many times the column's width and height the window is, for a system that fills it.</summary>
    private void Spread()
    {
        var (column, window) = (Screen.WorldRect.Size, Screen.WorldWindow.Size);
        _spread = FillsWindow && column.X > 0 && column.Y > 0 ? Vector2.Max(Vector2.One, window / column) : Vector2.One;
    }

    private float RateOf(ParticleSettings kind) => kind.Rate * _spread.X * _spread.Y;

    private int BurstOf(ParticleSettings kind) => (int)MathF.Round(kind.Burst * _spread.X * _spread.Y);

    private void DropDead()
    {
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
            if (_clock - _particles[i].Birth < _particles[i].Lifetime)
                _particles[kept++] = _particles[i];
        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    private readonly record struct Particle(
        ParticleSettings Kind,
        Picture Picture,
        Color Color,
        Matrix3x2 Space,
        Vector2 Start,
        Vector2 Velocity,
        double Birth,
        float Lifetime,
        float Size,
        float Rotation,
        float Spin,
        float Flutter
    );
}
