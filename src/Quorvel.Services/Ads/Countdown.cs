using System.Globalization;

namespace Quorvel.Services.Ads;

/// <summary>Counts seconds down in a label whose first text is a template, with {0} for the seconds left.</summary>
internal sealed class Countdown(Label? label, int seconds)
{
    private readonly string _template = label?.Text ?? "";

    public async Task Run(CancellationToken token)
    {
        for (var left = seconds; left > 0; left--)
        {
            label?.Text = string.Format(CultureInfo.InvariantCulture, _template, left);
            await Wait.Seconds(1, token);
        }
    }
}
