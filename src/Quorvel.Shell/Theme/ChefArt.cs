/*
 * Holds the chef's pictures as shared objects, in two groups: whole half figures, each shown by
 * itself, and the parts from which a portrait is put together. Both groups have keys under chef/,
 * so a key alone does not tell a figure from a part. The fields are plain constants in effect,
 * with no logic that combines them; whoever builds a portrait chooses the parts and their order.
 */
namespace Quorvel.Shell.Theme;

/// <summary>The chef: four half figures, and the parts of his portrait, which share one canvas.</summary>
public static class ChefArt
{
    public static readonly Picture Cheering = new("chef/cheering");
    public static readonly Picture Presenting = new("chef/presenting");
    public static readonly Picture Sad = new("chef/sad");
    public static readonly Picture Thinking = new("chef/thinking");

    /// <summary>
    /// The parts stand in alphabetical order, which says nothing about which lies over which.
    /// </summary>
    public static readonly Picture Body = new("chef/body");
    /// <summary>
    /// Brows, eyes and mouths do not come in matching sets: worried has brows and eyes but no
    /// mouth, and calm has brows only. A key joined from a feature and a mood can therefore name a
    /// picture that is not listed.
    /// </summary>
    public static readonly Picture BrowsCalm = new("chef/brows-calm");
    public static readonly Picture BrowsCurious = new("chef/brows-curious");
    public static readonly Picture BrowsRaised = new("chef/brows-raised");
    public static readonly Picture BrowsWorried = new("chef/brows-worried");
    public static readonly Picture EyesBlink = new("chef/eyes-blink");
    public static readonly Picture EyesCurious = new("chef/eyes-curious");
    public static readonly Picture EyesHappy = new("chef/eyes-happy");
    public static readonly Picture EyesOpen = new("chef/eyes-open");
    public static readonly Picture EyesSad = new("chef/eyes-sad");
    public static readonly Picture EyesStarry = new("chef/eyes-starry");
    public static readonly Picture EyesWide = new("chef/eyes-wide");
    public static readonly Picture EyesWink = new("chef/eyes-wink");
    public static readonly Picture EyesWorried = new("chef/eyes-worried");
    public static readonly Picture FrameBack = new("chef/frame-back");
    public static readonly Picture FrameRing = new("chef/frame-ring");
    public static readonly Picture HandThumbsUp = new("chef/hand-thumbs-up");
    public static readonly Picture HandsOnCheeks = new("chef/hands-on-cheeks");
    public static readonly Picture Hat = new("chef/hat");
    public static readonly Picture Head = new("chef/head");
    public static readonly Picture Moustache = new("chef/moustache");
    public static readonly Picture MouthClosed = new("chef/mouth-closed");
    public static readonly Picture MouthFrown = new("chef/mouth-frown");
    public static readonly Picture MouthGasp = new("chef/mouth-gasp");
    public static readonly Picture MouthLaugh = new("chef/mouth-laugh");
    public static readonly Picture MouthNervous = new("chef/mouth-nervous");
    public static readonly Picture MouthPonder = new("chef/mouth-ponder");
    public static readonly Picture MouthSmile = new("chef/mouth-smile");
    public static readonly Picture SweatDrop = new("chef/sweat-drop");
}
