/*
 * Gathers the values of the static readonly fields in the Quorvel assemblies beside the tests, and
 * fails with the keys of pictures and sounds whose Exists is false.
 */
using System.Collections;
using System.Reflection;

namespace Quorvel.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Every_picture_and_sound_in_a_static_table_exists()
    {
        using var driver = new Driver();
        // Open generic types are left out because their static fields cannot be read without type
        // arguments.
        var values = Directory
            .GetFiles(AppContext.BaseDirectory, "Quorvel*.dll")
            .SelectMany(path => Assembly.Load(Path.GetFileNameWithoutExtension(path)).GetTypes())
            .Where(type => !type.ContainsGenericParameters && type.Assembly != typeof(ContentTests).Assembly)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsInitOnly)
            .SelectMany(field => Flatten(field.GetValue(null)))
            .ToList();

        Assert.Empty(values.OfType<Picture>().Where(picture => !picture.Exists).Select(picture => picture.Key));
        Assert.Empty(values.OfType<AudioClip>().Where(clip => !clip.Exists).Select(clip => clip.Key));
    }

    /// <summary>
    /// Recurses, so a table of lists is opened down to its leaves. A null falls to the last arm and
    /// is dropped later by OfType.
    /// </summary>
    private static IEnumerable<object?> Flatten(object? value) =>
        value switch
        {
            IDictionary table => table.Values.Cast<object>().SelectMany(Flatten),
            IList list => list.Cast<object>().SelectMany(Flatten),
            ParticleSettings particles => particles.Pictures,
            _ => [value],
        };
}
