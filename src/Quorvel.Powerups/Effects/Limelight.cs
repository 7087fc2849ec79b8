namespace Quorvel.Powerups.Effects;

/// <summary>Lets one blast at a time have its full show: a score of those together would white the screen out.</summary>
internal sealed class Limelight
{
    private const double Seconds = 0.12;

    private double _freeAt;

    public static ParticleSettings[] Choose(ParticleSettings[] alone, ParticleSettings[] inACrowd)
    {
        var limelight = App.Slot<Limelight>();
        if (Time.Elapsed < limelight._freeAt)
            return inACrowd;
        limelight._freeAt = Time.Elapsed + Seconds;
        return alone;
    }
}
