namespace Quorvel.Engine.Drawing;

/// <summary>A value drawn anew for each particle. Written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rng.Decoration.Range(Min, Max);
}

/// <summary>How one kind of particle is born, moves and fades. Lengths are in the emitting node's units.</summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Picture> Pictures { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool IsAdditive { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of <see cref="Rate"/>; by default until the system is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward on the screen, however the node is turned.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate a second at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at death, as a factor.</summary>
    public float EndScale { get; init; } = 1;

    public Ease ScaleEase { get; init; } = Ease.OutQuad;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own long axis, as a scrap of paper does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Whether the picture's x axis points the way it flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>The part of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The part of its life over which a particle disappears.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether particles move on with the node, in place of staying where they were born.</summary>
    public bool FollowsNode { get; init; }
}
