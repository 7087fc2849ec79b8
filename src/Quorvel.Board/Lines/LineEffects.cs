namespace Quorvel.Board.Lines;

/// <summary>The lights of a dragged line. Each is made hidden.</summary>
internal static class LineEffects
{
    private static readonly Color PortalLight = Color.Hex(0x35c8ff);
    private static readonly Color OriginLight = Color.Hex(0xffe08a, alpha: 0.6f);

    private static readonly ParticleSettings PortalSparks = new()
    {
        Pictures = [EffectArt.Twinkle],
        Colors = [Color.White, PortalLight],
        IsAdditive = true,
        Burst = 3,
        Rate = 16,
        Lifetime = (0.3f, 0.55f),
        Area = new Vector2(0.85f, 0.05f),
        Direction = (80, 100),
        Speed = (0.5f, 1.2f),
        Size = (0.14f, 0.28f),
        EndScale = 0.4f,
        FadeIn = 0.2f,
        FollowsNode = true,
    };

    /// <summary>A glowing mouth that pieces enter downwards.</summary>
    public static Node Portal() =>
        new Node("Portal")
            .Containing(
                // Added light alone would burn out to white on the pale frame.
                new SpriteRenderer(BoardArt.PortalGlow) { Color = PortalLight },
                new SpriteRenderer(EffectArt.SoftGlow)
                {
                    Color = PortalLight,
                    IsAdditive = true,
                    Size = new Vector2(1.2f, 0.6f),
                },
                new ParticleSystem(PortalSparks)
            )
            .Sorted(SortingLayers.WorldSpaceTop)
            .Faded(0)
            .Inactive();

    /// <summary>Marks the cell on which the drag began.</summary>
    public static Node OriginGlow() =>
        new SpriteRenderer(BoardArt.OriginGlow) { Color = OriginLight, IsAdditive = true }
            .Named("OriginGlow")
            .Sorted(SortingLayers.GridBackground, 3)
            .Faded(0)
            .Inactive();
}
