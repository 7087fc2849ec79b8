using System.Text.Json.Nodes;

namespace Quorvel.Testing;

/// <summary>One line of the player's analytics file.</summary>
public sealed record SentEvent(string Name, JsonNode Parameters, JsonNode Line);

public partial class Driver
{
    /// <summary>Every analytics event sent so far, across restarts.</summary>
    public List<SentEvent> SentEvents =>
        [
            .. JsonLines("analytics.jsonl")
                .Select(line => new SentEvent((string)line["event"]!, line["parameters"]!, line)),
        ];

    public List<string> EventNames => SentEvents.ConvertAll(sent => sent.Name);

    /// <summary>The parameters of each event of that name.</summary>
    public List<JsonNode> Sent(string name) =>
        [.. SentEvents.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

    /// <summary>What a local service has written to its file in the player's folder.</summary>
    public List<JsonNode> JsonLines(string file) =>
        Path.Combine(DataDirectory, file) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)]
            : [];
}
