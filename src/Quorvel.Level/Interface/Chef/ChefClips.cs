/*
 * Builds the chef's animation clips as keyed tracks on the parts of a ChefPortrait. Idle loops,
 * while the other clips go through Reaction, which sets the face and leads back to Idle. Both
 * start from AtRest, which poses the puppet with chef.Rest, so a clip lists only what it moves.
 * Blink, Wobble, Hops and Held generate the key patterns that recur. A key is a time in seconds
 * from the clip's start, a value and, where needed, an easing.
 */
using static Quorvel.Shell.Theme.ChefArt;

namespace Quorvel.Level.Interface.Chef;

/// <summary>The states of the chef's animator. Each reaction starts on the trigger of its own name.</summary>
internal static class ChefStates
{
    /// <summary>
    /// Lasts 16 seconds and is the state that each reaction returns to. With nameof, renaming a
    /// constant renames its state too, so whatever fires the triggers should use these constants
    /// rather than literals.
    /// </summary>
    public const string Idle = nameof(Idle);
    /// <summary>
    /// The sweat drop's opacity comes from Held(0.25, 2.1): 0 at 0.25, full from 0.35 to 1.95, and
    /// 0 again at 2.1. Its fall ends at -44 without a way back, which doesn't show because the drop
    /// has faded by then.
    /// </summary>
    public const string Anxious = nameof(Anxious);
    /// <summary>
    /// The nod is a Wobble with a negative amount, so it dips first: -4, 4, -4, 4 between 0.6 and
    /// 1.4 seconds, with 0 at both ends.
    /// </summary>
    public const string Satisfied = nameof(Satisfied);
    /// <summary>
    /// The hat falls back to 0 at 0.76 seconds, just before the head is squashed to 0.95 at 0.82,
    /// so the landing seems to press the head down. Move the two times together.
    /// </summary>
    public const string Surprised = nameof(Surprised);
    /// <summary>
    /// The sigh's particles start at 0.5 seconds, just after the head has reached the top of its
    /// breath at 0.4 and begun to sink.
    /// </summary>
    public const string Disappointed = nameof(Disappointed);
    /// <summary>
    /// Three swings over 1.6 seconds put the head's Wobble keys at 0.3, 0.8 and 1.3 seconds with 9,
    /// -9 and 9 degrees. The hat runs the same pattern 0.15 seconds later.
    /// </summary>
    public const string Smiling = nameof(Smiling);
    /// <summary>
    /// Four hops make nine keys, 0.175 seconds apart from 0.05 to 1.45, alternating between 0 and
    /// 10 for the head. The mouth hops eight times, about twice per bounce, and its value is added
    /// to 1, so its height scales between 1 and 1.16.
    /// </summary>
    public const string Delighted = nameof(Delighted);
    /// <summary>
    /// The question mark shrinks to nothing at 2.1 seconds, when its opacity also reaches 0, so its
    /// last keys belong together.
    /// </summary>
    public const string Curious = nameof(Curious);
}

/// <summary>How the chef acts. His hat always trails his head a little, and he changes faces behind a blink.</summary>
internal sealed class ChefClips(ChefPortrait chef)
{
    /// <summary>
    /// Reaction also uses this for its closing blink, so a longer blink makes the face change back
    /// earlier.
    /// </summary>
    private const float BlinkSeconds = 0.1f;

    /// <summary>
    /// Each read builds new clips, because the properties behind it are computed. Those properties
    /// are private, so a new clip has to be listed here to be seen outside.
    /// </summary>
    public Clip[] All => [Idle, Anxious, Satisfied, Surprised, Disappointed, Smiling, Delighted, Curious];

    /// <summary>Glances at the moves, twitches his moustache, and hums a bar with his eyes shut.</summary>
    private Clip Idle =>
        AtRest(ChefStates.Idle, 16)
            .Looping()
            .Pictures(
                chef.Eyes,
                [
                    (0, EyesOpen),
                    .. Blink(1.8f, EyesOpen),
                    .. Blink(4, EyesCurious),
                    .. Blink(5.3f, EyesOpen),
                    .. Blink(8.6f, EyesOpen),
                    .. Blink(8.9f, EyesOpen),
                    (11.5f, EyesHappy),
                    .. Blink(13.5f, EyesOpen),
                ]
            )
            .Pictures(chef.Brows, (0, BrowsCalm))
            .Pictures(
                chef.Mouth,
                (0, MouthSmile),
                (4, MouthClosed),
                (8.6f, MouthSmile),
                (11.5f, MouthClosed),
                (13.6f, MouthSmile)
            )
            .Y(chef.Brows, (4, 0), (4.2f, 4), (5.2f, 4), (5.5f, 0))
            .Rotation(chef.Moustache, Wobble(7, 7.6f, swings: 4, 6))
            .Rotation(chef.Head, [(3.9f, 0), (4.3f, -4), (5.2f, -4), (5.7f, 0), .. Wobble(11.4f, 13.8f, swings: 4, 5)])
            .Rotation(chef.Hat, Wobble(11.55f, 14, swings: 4, 3));

    /// <summary>Ducks, looks from side to side with a quivering moustache, and sweats.</summary>
    private Clip Anxious =>
        Reaction(ChefStates.Anxious, 2.4f, EyesWorried, BrowsWorried, MouthNervous)
            .Y(chef.Head, (0, 0), (0.2f, -9), (2.1f, -9), (2.4f, 0))
            .X(chef.Head, Wobble(0.15f, 2.1f, swings: 26, 2))
            .X(chef.Eyes, (0.3f, 0), (0.4f, -5), (0.8f, -5), (0.9f, 5), (1.4f, 5), (1.5f, -5), (1.9f, -5), (2, 0))
            .Rotation(chef.Moustache, Wobble(0.2f, 2.1f, swings: 20, 3))
            .Rotation(chef.Hat, Wobble(0.2f, 2.2f, swings: 14, 2))
            .Alpha(chef.SweatDrop, Held(0.25f, 2.1f))
            .Scale(chef.SweatDrop, (0.25f, 0), (0.55f, 1.25f, Ease.OutBack))
            .Y(chef.SweatDrop, (0.7f, 4), (2.1f, -44, Ease.InCubic));

    /// <summary>Leans back, winks, and gives a thumb up.</summary>
    private Clip Satisfied =>
        Reaction(ChefStates.Satisfied, 1.9f, EyesWink, BrowsCalm, MouthSmile)
            .Rotation(chef.Head, (0, 0), (0.12f, -3), (0.4f, 9, Ease.OutBack), (1.55f, 8), (1.9f, 0))
            .Y(chef.Head, Wobble(0.6f, 1.4f, swings: 4, -4))
            .Rotation(chef.Hat, (0.1f, 0), (0.3f, -6), (0.55f, 4), (0.8f, 0))
            .Rotation(chef.Moustache, (0.15f, 0), (0.4f, 7, Ease.OutBack), (1.55f, 7), (1.8f, 0))
            .Alpha(chef.Thumb, Held(0.1f, 1.85f))
            .Scale(chef.Thumb, (0.1f, 0), (0.4f, 1.15f, Ease.OutBack), (1.6f, 1.15f), (1.85f, 0, Ease.InBack))
            .Rotation(chef.Thumb, [(0.1f, -50), .. Wobble(0.4f, 1.4f, swings: 4, 8)]);

    /// <summary>Starts so hard that his hat flies off, and claps his hands to his cheeks.</summary>
    private Clip Surprised =>
        Reaction(ChefStates.Surprised, 2, EyesWide, BrowsRaised, MouthGasp)
            .ScaleY(
                chef.Head,
                (0, 1),
                (0.1f, 0.9f),
                (0.25f, 1.1f),
                (0.5f, 1.03f),
                (0.75f, 1.03f),
                (0.82f, 0.95f),
                (1, 1)
            )
            .Y(chef.Hat, (0.12f, 0), (0.42f, 28, Ease.OutQuad), (0.76f, 0, Ease.InQuad), (0.88f, 6), (1, 0))
            .Y(chef.Head, (0, 0), (0.3f, -14), (0.8f, -10), (1.1f, 0))
            .Rotation(chef.Hat, (0.12f, 0), (0.4f, 14), (0.76f, -6), (1, 0))
            .Scale(chef.Eyes, (0.1f, 1), (0.3f, 1.12f, Ease.OutBack), (1.6f, 1.08f), (1.8f, 1))
            .ScaleX(chef.Moustache, (0.1f, 1), (0.6f, 1.14f, Ease.OutElastic), (1.6f, 1.1f), (1.9f, 1))
            .Rotation(chef.Head, Wobble(1, 1.8f, swings: 4, 3))
            .Alpha(chef.HandsOnCheeks, Held(0.12f, 1.9f))
            .Y(chef.HandsOnCheeks, (0.12f, -40), (0.36f, 0, Ease.OutBack), (1.65f, 0), (1.9f, -40, Ease.InQuad));

    /// <summary>Draws a breath, sighs it out, and shakes his head under a sagging hat.</summary>
    private Clip Disappointed =>
        Reaction(ChefStates.Disappointed, 3.2f, EyesSad, BrowsWorried, MouthFrown)
            .Y(chef.Head, (0, 0), (0.4f, 6), (1, -13), (2.8f, -13), (3.2f, 0))
            .Y(chef.Body, (0, 0), (0.4f, 2), (1, -3), (2.8f, -3), (3.2f, 0))
            .Rotation(chef.Head, Wobble(1.1f, 2.8f, swings: 4, 5))
            .Rotation(chef.Hat, (0.5f, 0), (1.2f, -11, Ease.OutBounce), (2.8f, -11), (3.2f, 0, Ease.OutBack))
            .ScaleY(chef.Hat, (0.5f, 1), (1.2f, 0.8f), (2.8f, 0.8f), (3.2f, 1, Ease.OutBack))
            .ScaleX(chef.Moustache, (0.4f, 1), (1, 0.88f), (2.8f, 0.88f), (3.2f, 1))
            .Event(0.5f, chef.Sigh.Play);

    /// <summary>Sways in bliss, as over a spoonful of something good.</summary>
    private Clip Smiling =>
        Reaction(ChefStates.Smiling, 1.7f, EyesHappy, BrowsCalm, MouthSmile)
            .Rotation(chef.Head, Wobble(0, 1.6f, swings: 3, 9))
            .Rotation(chef.Hat, Wobble(0.15f, 1.7f, swings: 3, 5))
            .Y(chef.Brows, (0, 0), (0.2f, 4), (1.4f, 4), (1.7f, 0))
            .ScaleX(chef.Moustache, (0, 1), (0.3f, 1.1f, Ease.OutBack), (1.4f, 1.1f), (1.7f, 1))
            .Scale(chef.Mouth, (0, 1), (0.3f, 1.15f), (1.4f, 1.15f), (1.7f, 1))
            .Event(0.1f, chef.Hearts.Play);

    /// <summary>Bounces with laughter, with stars in his eyes and around them.</summary>
    private Clip Delighted =>
        Reaction(ChefStates.Delighted, 1.7f, EyesStarry, BrowsRaised, MouthLaugh)
            .Y(chef.Head, Hops(0.05f, 1.45f, count: 4, 10))
            .Y(chef.Hat, Hops(0.12f, 1.52f, count: 4, 9))
            .Y(chef.Body, Hops(0.05f, 1.45f, count: 4, 3))
            .Y(chef.Moustache, Hops(0.1f, 1.5f, count: 8, 3))
            .Rotation(chef.Head, Wobble(0.05f, 1.5f, swings: 4, 5))
            .Track(open => chef.Mouth.Node.Scale = new Vector2(1, 1 + open), Hops(0.1f, 1.5f, count: 8, 0.16f))
            .Event(0.05f, chef.Stars.Play);

    /// <summary>Cocks his head, leans in, and chews it over.</summary>
    private Clip Curious =>
        Reaction(ChefStates.Curious, 2.2f, EyesCurious, BrowsCurious, MouthPonder)
            .Rotation(chef.Head, (0, 0), (0.4f, -11, Ease.OutBack), (1.85f, -13), (2.2f, 0))
            .Scale(chef.Head, (0, 1), (0.4f, 1.05f), (1.85f, 1.05f), (2.2f, 1))
            .Rotation(chef.Hat, (0, 0), (0.2f, 6), (0.55f, -5), (0.8f, -2), (1.85f, -2), (2.2f, 0))
            .Y(chef.Brows, Hops(0.6f, 1.2f, count: 2, 4))
            .X(chef.Moustache, Wobble(0.8f, 1.8f, swings: 6, 4))
            .Alpha(chef.Question, Held(0.25f, 2.1f))
            .Scale(chef.Question, (0.25f, 0), (0.55f, 1, Ease.OutBack), (1.85f, 1), (2.1f, 0, Ease.InBack))
            .Rotation(chef.Question, (0.25f, -20), (0.7f, 20), (1.3f, 6), (1.9f, 20));

    /// <summary>
    /// Shuts the eyes at the given time and shows the next picture 0.1 seconds later: Blink(4,
    /// EyesCurious) gives EyesBlink at 4 and EyesCurious at 4.1. That picture stays until another
    /// key replaces it, which is why Idle blinks again at 5.3 to get back to EyesOpen.
    /// </summary>
    private static (float, Picture?)[] Blink(float time, Picture then) =>
        [(time, EyesBlink), (time + BlinkSeconds, then)];

    /// <summary>From 0 to an amount on either side in turn, and back to 0.</summary>
    private static Key[] Wobble(float start, float end, int swings, float amount) =>
        [
            (start, 0),
            .. Enumerable
                .Range(0, swings)
                .Select(swing => new Key(
                    float.Lerp(start, end, (swing + 0.6f) / (swings + 0.2f)),
                    swing % 2 == 0 ? amount : -amount
                )),
            (end, 0),
        ];

    /// <summary>From 0 up to a height and down again, several times.</summary>
    private static Key[] Hops(float start, float end, int count, float height) =>
        [
            .. Enumerable
                .Range(0, 2 * count + 1)
                .Select(half => new Key(
                    float.Lerp(start, end, half / (2f * count)),
                    half % 2 * height,
                    half % 2 == 0 ? Ease.InQuad : Ease.OutQuad
                )),
        ];

    /// <summary>The opacity of a prop that shows between two times.</summary>
    private static Key[] Held(float start, float end) => [(start, 0), (start + 0.1f, 1), (end - 0.15f, 1), (end, 0)];

    /// <summary>
    /// The pose ignores its argument and resets the whole puppet, so a joint without a track stands
    /// at rest. Props are reset to invisible, so one shows only through an Alpha track of its own.
    /// Rest doesn't touch pictures, so each clip has to set the eyes, brows and mouth itself.
    /// </summary>
    private Clip AtRest(string state, float seconds) => new Clip(state, seconds).Pose(_ => chef.Rest());

    /// <summary>
    /// Opens with a blink into the new eyes, and for the last 0.1 seconds shuts them again and puts
    /// back calm brows and a closed mouth, so Idle takes over behind a blink. In a clip of 2.4
    /// seconds the eyes shut at 0, change at 0.1 and shut at 2.3. The caller's tracks should bring
    /// the joints back to rest by the end, or they would jump when Idle begins.
    /// </summary>
    private Clip Reaction(string state, float seconds, Picture eyes, Picture brows, Picture mouth) =>
        AtRest(state, seconds)
            .Then(ChefStates.Idle)
            .Pictures(chef.Eyes, [.. Blink(0, eyes), (seconds - BlinkSeconds, EyesBlink)])
            .Pictures(chef.Brows, (0, brows), (seconds - BlinkSeconds, BrowsCalm))
            .Pictures(chef.Mouth, (0, mouth), (seconds - BlinkSeconds, MouthClosed));
}
