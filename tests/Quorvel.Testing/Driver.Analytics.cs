using System.Text.Json.Nodes;

namespace Quorvel.Testing;

/// <summary>One line of the player's analytics file.</summary>
public sealed record SentEvent(string Name, JsonNode Parameters, JsonNode Line);

public partial class Driver
{
    /// <summary>Every analytics event sent so far, across restarts.</summary>
    public List<SentEvent> SentEvents =>
        Path.Combine(DataDirectory, "analytics.jsonl") is var path && File.Exists(path)
            ?
            [
                .. File.ReadLines(path)
                    .Select(text => JsonNode.Parse(text)!)
                    .Select(line => new SentEvent((string)line["event"]!, line["parameters"]!, line)),
            ]
            : [];
}
