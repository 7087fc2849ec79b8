namespace Quorvel.Shell.Fitting;

/// <summary>
/// Marks a page of a strip of pages that slide across the screen, each a column wide and carried into a wide window's
/// sides as far as <see cref="BackdropSides.Reach"/>. A <see cref="WindowStrip"/> on it runs on as far as the page does,
/// so that while the page slides the strip ends with it and not partway across the window.
/// </summary>
public sealed class SlidingPage : Component;
