namespace Quorvel.Lobby.Rewards;

/// <summary>
/// Flies pictures to an element of the interface. It covers the canvas that it is put on, and flights start at its
/// middle unless they are given an origin. Lengths are in canvas units.
/// </summary>
public sealed class SpriteToUISender : Component
{
    private const float FadeInDuration = 0.18f;

    private static readonly Vector2 ShadowSize = new(6, -12);

    public SpriteToUISender() => Node.Stretched();

    public float ImageSize { get; init; } = 100;

    /// <summary>The box around the origin in which pictures appear.</summary>
    public Vector2 DistanceVariation { get; init; }

    public float Duration { get; init; } = 0.6f;

    /// <summary>The seconds between two launches.</summary>
    public float Delay { get; init; } = 0.08f;

    /// <summary>The height of the arc; 0 for a straight line.</summary>
    public float JumpPower { get; init; }

    /// <summary>The most pictures that one call sends.</summary>
    public int MaxAmount { get; init; } = 1;

    /// <summary>Ends when every picture has arrived.</summary>
    public async Task SendSprites(Picture sprite, int amount, Node target, Node? origin = null)
    {
        List<Task> flights = [];
        for (var i = 0; i < Math.Min(amount, MaxAmount); i++)
        {
            flights.Add(SendSprite(CreateImage(sprite, origin ?? Node), target));
            await SceneSafeTask.Delay(Delay);
        }
        await Task.WhenAll(flights);
    }

    /// <summary>Flies anything to a target, and destroys it there.</summary>
    public async Task Jump(Node sent, Node target, float scaleFactor)
    {
        var trail = sent.AddChild(RewardEffects.Trail().Floating());
        trail.Node.SiblingIndex = 0;
        await new Sequence(sent)
            .Append(sent.JumpTo(target.WorldRect.Center, JumpPower * Node.WorldScale.Y, Duration).Eased(Ease.InQuad))
            .Join(sent.ScaleTo(scaleFactor, Duration).Eased(Ease.InQuad))
            .ToSceneSafeTask();

        // The glints outlive what left them.
        trail.Stop();
        trail.Node.SetParent(Node);
        trail.Node.Destroy(trail.LongestLifetime);
        sent.Destroy();
        Node.AddChild(RewardEffects.Arrival()).Node.WorldPosition = target.WorldRect.Center;
    }

    private async Task SendSprite(Node image, Node target)
    {
        EventBus.Dispatch(BusEventType.PrizeReleased);
        await new Sequence(image.Faded(0).Scaled(0.4f))
            .Append(image.FadeTo(1, FadeInDuration))
            .Join(image.ScaleTo(1, FadeInDuration).Eased(Ease.OutBack))
            .ToSceneSafeTask();
        await Jump(image, target, scaleFactor: 0.6f);
        EventBus.Dispatch(BusEventType.PrizeCollected);
    }

    private Node CreateImage(Picture sprite, Node origin) =>
        Node.AddChild(
            Ui.Box(
                    ImageSize,
                    ImageSize,
                    Ui.Icon(sprite.Silhouette(), ImageSize).Tinted(Palette.Shade.WithAlpha(0.3f)).At(ShadowSize),
                    Ui.Icon(sprite, ImageSize)
                )
                .Named($"{Path.GetFileName(sprite.Key)}ObjectToUI")
                .At(Node.ToLocal(origin.WorldRect.Center) + Scatter.Within(DistanceVariation))
        );
}
