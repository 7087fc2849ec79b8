namespace Quorvel.Board.Objects;

/// <summary>Shows the picture of the object's level.</summary>
/// <param name="sprites">The picture for each level.</param>
/// <param name="overlay">Where to show it, when something else owns the object's main sprite.</param>
public sealed class SpriteChanger(IReadOnlyList<Picture> sprites, SpriteRenderer? overlay = null) : GridObjectComponent
{
    public IReadOnlyList<Picture> Sprites => sprites;

    public void Change()
    {
        if (sprites.ElementAtOrDefault(GridObject.Level) is { } sprite)
            (overlay ?? GridObject.SpriteRenderer).Picture = sprite;
    }

    public override void OnGet() => Change();
}
