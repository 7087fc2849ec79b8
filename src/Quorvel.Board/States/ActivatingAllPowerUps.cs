namespace Quorvel.Board.States;

/// <summary>The fireworks of a won level: every power-up on the board goes off, a frame apart.</summary>
public sealed class ActivatingAllPowerUps(StateData data) : State
{
    public override async Task<StateTransition?> UpdateAsync()
    {
        List<Task> runs = [];
        foreach (var powerup in data.GameGrid.GetComponentsInLayer<Powerup>(GridObjectLayer.Piece))
        {
            runs.Add(powerup.Run(data.GameGrid));
            await SceneSafeTask.Delay(Constants.SecondsBetweenParallelPowerups);
        }
        await Task.WhenAll(runs);
        return new(new FillingBoard(data, []));
    }
}
