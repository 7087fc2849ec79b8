/*
 * Holds the shared SortingLayer objects, each pairing a name with an order number, so that drawing
 * code picks a layer here and not a bare number. The numbers rise in the order of declaration.
 */
namespace Quorvel.Foundation;

/// <summary>The game's drawing layers, back to front. The gaps leave room for more.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Backdrop = new(nameof(Backdrop), -300);
    public static readonly SortingLayer GridBackground = new(nameof(GridBackground), -200);
    /// <summary>
    /// The last layer below zero; the pieces start at 100, so these three stay behind them.
    /// </summary>
    public static readonly SortingLayer Border = new(nameof(Border), -100);
    public static readonly SortingLayer GridPiece = new(nameof(GridPiece), 100);
    public static readonly SortingLayer GridPowerUps = new(nameof(GridPowerUps), 200);
    public static readonly SortingLayer WorldSpaceTop = new(nameof(WorldSpaceTop), 300);
    public static readonly SortingLayer UI = new(nameof(UI), 400);
    /// <summary>
    /// Over the ordinary UI but still under popups; the skip hint and the flying coins use it.
    /// </summary>
    public static readonly SortingLayer AboveUIFX = new(nameof(AboveUIFX), 500);
    public static readonly SortingLayer Popups = new(nameof(Popups), 600);
    public static readonly SortingLayer PrizeScreens = new(nameof(PrizeScreens), 700);
    public static readonly SortingLayer Loading = new(nameof(Loading), 800);
    public static readonly SortingLayer Overlay = new(nameof(Overlay), 900);
}
