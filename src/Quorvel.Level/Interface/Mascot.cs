namespace Quorvel.Level.Interface;

/// <summary>The chef in the top bar.</summary>
public sealed class Mascot : Component
{
    public Mascot() => Node.Containing(Ui.Image(ChefArt.Portrait, width: 288));

    public void Init() { }
}
