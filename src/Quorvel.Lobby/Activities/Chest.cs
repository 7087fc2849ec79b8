using Quorvel.Lobby.Rewards;

namespace Quorvel.Lobby.Activities;

/// <summary>The chest of one step of a track: shut, glowing when it can be claimed, and open once it has been.</summary>
internal sealed class Chest : Component
{
    private readonly Image _image;
    private bool _isClaimable;

    public Chest(float size = 200)
    {
        _image = Ui.Icon(null, size).Posed(Beckon);
        Node.Sized(size, size).Containing(_image);
    }

    public void Init(Mission mission)
    {
        var art = ChestArt.Of(mission.PrizeSet.PrizeSetType);
        var isClaimed = mission.PrizeSet.IsClaimed;
        _image.Picture =
            art is null ? MissionSpritesSO.GetSpriteByPrizeSet(mission.PrizeSet)
            : isClaimed ? art.Open
            : art.Closed;
        _image.Alpha = isClaimed && art is null ? 0.5f : 1;
        _isClaimable = mission.IsClaimable;
    }

    private void Beckon(Node node, float time)
    {
        _image.Glow = _isClaimable ? 0.65f + 0.35f * float.SinPi(2 * time) : 0;
        node.Rotation = _isClaimable ? ChestArt.Rattle(time) : 0;
    }
}
