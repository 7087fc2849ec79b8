/*
 * Packs a three-part version into one integer and does its comparing and stepping on that integer.
 * The constructor checks the ranges, and parsing, stepping and reading the assembly's version all
 * go through it, so a part outside its range throws there. TryGet turns that exception into a
 * logged error and false.
 */
using System.Globalization;

namespace Quorvel.Foundation;

/// <summary>An application version, major.minor.build, ordered by its <see cref="VersionNumber"/>.</summary>
public readonly record struct Version : IComparable<Version>
{
    public const int MajorMax = 9;
    public const int MinorMax = 999;
    public const int BuildMax = 999;

    /// <summary>
    /// Each unit is one more than the largest number the parts below it can form, so no two
    /// versions share a number: 1.2.3 becomes 1,002,003. The largest, 9,999,999, fits an int.
    /// </summary>
    private const int MinorUnit = BuildMax + 1;
    private const int MajorUnit = MinorUnit * (MinorMax + 1);

    public Version(int major, int minor, int build)
    {
        if (major is < 0 or > MajorMax || minor is < 0 or > MinorMax || build is < 0 or > BuildMax)
            throw new ArgumentException(
                $"Failed to assign version because of wrong format. (major[0-{MajorMax}].minor[0-{MinorMax}].build[0-{BuildMax}])"
            );
        (Major, Minor, Build) = (major, minor, build);
    }

    /// <summary>The version of this build.</summary>
    public static Version Current { get; } = Of(typeof(Version).Assembly.GetName().Version!);

    public int Major { get; }
    public int Minor { get; }
    public int Build { get; }
    public int VersionNumber => Major * MajorUnit + Minor * MinorUnit + Build;

    /// <summary>Parses a version, and logs an error when the text is none.</summary>
    public static bool TryGet(string versionString, out Version version)
    {
        // On failure the caller gets 0.0.0, which is also a valid version, so only the result
        // tells the two apart.
        version = default;
        try
        {
            if (
                Array.ConvertAll(versionString.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture))
                is [var major, var minor, var build]
            )
            {
                version = new Version(major, minor, build);
                return true;
            }
            Log.Error("Version string doesn't contain exactly 3 numbers.");
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"Couldn't process version string, error: {exception.Message}");
        }
        return false;
    }

    /// <summary>
    /// Carries into the next part: 1.2.999 is 1,002,999 and becomes 1.3.0. Past 9.999.999 the major
    /// part would be 10, and the constructor throws.
    /// </summary>
    public Version Increment() => FromNumber(VersionNumber + 1);

    /// <summary>
    /// Borrows likewise: 1.3.0 becomes 1.2.999. From 0.0.0 the number is -1, which gives a build of
    /// -1, and the constructor throws.
    /// </summary>
    public Version Decrement() => FromNumber(VersionNumber - 1);

    public int CompareTo(Version other) => VersionNumber.CompareTo(other.VersionNumber);

    public override string ToString() => $"{Major}.{Minor}.{Build}";

    private static Version FromNumber(int number) =>
        new(number / MajorUnit, number % MajorUnit / MinorUnit, number % MinorUnit);

    /// <summary>
    /// The fourth part of the assembly's version, the revision, is dropped.
    /// </summary>
    private static Version Of(System.Version version) => new(version.Major, version.Minor, version.Build);
}
