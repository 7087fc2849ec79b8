namespace Quorvel.Tools.Gallery;

/// <summary>The rolling offer and the limited-time offer.</summary>
internal static class OfferExhibits
{
    private const string Rolling = "Rolling Gifts";

    public static IEnumerable<Exhibit> All =>
        [
            Shot("buttons", giftsTaken: 0),
            Shot("limited", giftsTaken: 0, "Limited Offer"),
            Shot("rolling-free", giftsTaken: 2, Rolling),
            Shot("rolling-tooltip", giftsTaken: 6, Rolling, "info"),
            Shot("rolling-last", giftsTaken: 13, Rolling),
            Shot("rolling-finished", giftsTaken: 15, Rolling),
            new("dated-offer-rolling-roll", Roll),
        ];

    private static Exhibit Shot(string name, int giftsTaken, params string[] clicks) =>
        new($"dated-offer-{name}", studio =>
        {
            using var game = Game.StartWithOffers(giftsTaken, level: 23, studio.Options);
            foreach (var button in clicks)
                game.Click(button);
            studio.ShootAfter(1, game);
        });

    private static void Roll(Studio studio)
    {
        using var game = Game.StartWithOffers(options: studio.Options);
        game.Click(Rolling);
        game.Click("Free");
        studio.FilmStrip(game, pictures: 12, framesApart: 11);
    }
}
