using System.Text.Json.Serialization;

namespace Quorvel.Level.Tutorial;

/// <summary>How the chef stands while he speaks.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ChefPose>))]
public enum ChefPose
{
    Presenting,
    Cheering,
    Thinking,
}

/// <summary>What a session's view says, and where.</summary>
public sealed record SessionViewTemplate
{
    /// <summary>Words between asterisks are stressed.</summary>
    public required string Message { get; init; }

    public ChefPose Pose { get; init; }

    /// <summary>Whether the dialogue box is placed by the board, rather than at the foot of the screen.</summary>
    public bool FitDialogueBoxToGrid { get; init; }

    /// <summary>How many rows the foot of a fitted box lies above the board's.</summary>
    public float DialogueBoxRowsOffset { get; init; }
}
