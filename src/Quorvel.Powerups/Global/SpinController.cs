/*
 * Scrolls the unblocked stretches of the board's columns downward and leaves a shuffled deal of
 * their pieces behind. PlayAnimation hands Spin to the animation as its logical step, and the end
 * of Spin triggers the end of the activation. Spin collects and shuffles the pieces, shifts each
 * reel in the grid, then starts one SpinCell task per cell and waits for them together. Pictures
 * change while the sprites wrap, but a cell gets its new piece when its own SpinCell ends.
 */
using Quorvel.Powerups.Global.Effects;
using Quorvel.Powerups.Global.Interface;

namespace Quorvel.Powerups.Global;

/// <summary>Deals the pieces of all free columns out again, turning the columns like reels.</summary>
internal sealed class SpinController(GlobalPowerUpButton button, SelectionOverlay overlay)
    : GlobalPowerupController(button, overlay)
{
    private const int SpinCells = 65;
    private const float Seconds = 3;
    private const float SecondsBetweenColumns = 0.1f;

    /// <summary>How far a reel overshoots before it settles, in cells.</summary>
    private const float EndBump = 0.35f;
    private const float EndBumpSeconds = 0.2f;

    private protected override string Instruction => "Tap the board to whisk all the pieces up!";
    private protected override bool FillBoardAfterActivating => false;

    private protected override void PlayAnimation() =>
        new SpinAnimation(activateLogically: () =>
            Spin().AttachCallback(ActivationEndedTrigger.Activate).Forget()
        ).Spawn();

    private static async Task SpinCell(Cell cell, SpinPiece finalPiece, int wraps, List<SpinPiece> spinPieces)
    {
        var (piece, token) = (cell.Piece!, SceneSafeTask.CancellationToken);
        var mover = piece.GetCachedComponent<Mover>();
        var (sprite, copy) = (piece.SpriteRenderer, mover.VisualCloneSpriteRenderer);

        await mover.Smooth(
            new Distance(Direction.Down, SpinCells + EndBump),
            Seconds,
            token,
            false,
            OnPortalEnter,
            OnPortalExit,
            playFeedback: false
        );
        await mover.Smooth(
            new Distance(Direction.Up, EndBump),
            EndBumpSeconds,
            token,
            moveToCellPosition: true,
            onPortalExit: OnPortalExit
        );
        cell.ReplacePiece(GridObjectPool.Get(finalPiece.Type, finalPiece.Level));

        // The last counted wrap brings in the final picture, and earlier ones a random picture.
        // The overshoot may cause one more entry, which takes wraps below zero and so shows a
        // random picture again.
        void OnPortalEnter() => copy.Picture = (--wraps == 0 ? finalPiece : spinPieces.Random(Rng.Decoration)).Sprite;

        // A completed passage makes the copy's picture the piece's own. A passage that turns back,
        // as after the overshoot, restores the copy instead, so the final picture survives.
        void OnPortalExit(bool hasPassed)
        {
            if (hasPassed)
                sprite.Picture = copy.Picture;
            else
                copy.Picture = sprite.Picture;
        }
    }

    private async Task Spin()
    {
        var columns = PortalController.ColumnLines.Select(line => line.FindAll(subLine => !subLine.IsBlocked)).ToList();
        List<SpinPiece> spinPieces =
        [
            .. columns
                .SelectMany(column => column)
                .SelectMany(reel => reel.Pieces())
                .Select(piece => new SpinPiece(piece!.Level, piece.Type, piece.SpriteRenderer.Picture)),
        ];
        spinPieces.Shuffle(Rng.Game);

        List<Task> spins = [];
        foreach (var column in columns)
        {
            foreach (var reel in column)
            {
                // The grid shifts first while the sprites stay put, so cell.Piece below is already
                // the piece that will stop in that cell.
                GameGrid.MoveSubLine(reel, -SpinCells, moveToCellPosition: false);
                SpinAnimation.PlayReel(reel, Seconds);
                // The count of tasks so far runs on across reels and columns, so no two cells
                // share an entry of the shuffled list. With 9 cells, index 0 wraps 65 / 9 = 7
                // times and index 8 wraps 73 / 9 = 8 times.
                foreach (var (index, cell) in reel.Index())
                    spins.Add(
                        SpinCell(cell, spinPieces[spins.Count], wraps: (index + SpinCells) / reel.Count, spinPieces)
                    );
            }
            await SceneSafeTask.Delay(SecondsBetweenColumns);
        }
        await Task.WhenAll(spins);
    }

    private readonly record struct SpinPiece(int Level, GridObjectType Type, Picture? Sprite);
}
