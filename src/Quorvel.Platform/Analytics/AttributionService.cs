/*
 * Records progress events, purchases and ad revenue as JSON lines of one shape: an event name and
 * its parameters. The three public methods differ only in the name and payload that they pass to
 * the private Append, which hands the line to EventFileService to be serialized and written at
 * once.
 */
using Quorvel.Platform.Store;

namespace Quorvel.Platform.Analytics;

/// <summary>What one showing of an advertisement earned.</summary>
public sealed record AdRevenue(string Platform, string Currency, double Revenue)
{
    /// <summary>
    /// Optional, like the details below: one left null is missing from the written line, not
    /// written as null.
    /// </summary>
    public string? AdUnitId { get; init; }
    public string? AdUnitName { get; init; }
    public string? ImpressionId { get; init; }
    public string? NetworkName { get; init; }
    public string? PlacementName { get; init; }
    public string? AdType { get; init; }
}

/// <summary>The service that learns which installations lead to progress and to revenue.</summary>
public interface IAttributionService
{
    void LogEvent(string name, IReadOnlyDictionary<string, string> attributes);

    void LogPurchase(StoreProduct product);

    void LogAdRevenue(AdRevenue revenue);
}

/// <summary>Keeps the events in attribution.jsonl.</summary>
public sealed class LocalAttribution(string dataDirectory)
    : EventFileService(Path.Combine(dataDirectory, "attribution.jsonl")),
        IAttributionService,
        IStaysInProcess
{
    public void LogEvent(string name, IReadOnlyDictionary<string, string> attributes) => Append(name, attributes);

    public void LogPurchase(StoreProduct product) => Append("in_app_purchase", product);

    public void LogAdRevenue(AdRevenue revenue) => Append("ad_revenue", revenue);

    /// <summary>
    /// The single argument selects the inherited Append, so this does not call itself. A purchase
    /// gives {"event":"in_app_purchase","parameters":{...}}, as the web format puts names in camel
    /// case.
    /// </summary>
    private void Append(string name, object parameters) => Append(new { Event = name, parameters });
}
