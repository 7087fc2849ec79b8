namespace Quorvel.Foundation;

/// <summary>A member of a closed vocabulary whose value is its text.</summary>
public abstract class StringEnum(string value)
{
    private readonly string _value = value ?? throw new ArgumentNullException(nameof(value));
    private readonly int _hash = value.GetHashCode();

    /// <summary>Compares the texts alone, so that members of two vocabularies can be equal. <c>Equals(object)</c> never says so.</summary>
    public static bool operator ==(StringEnum? first, StringEnum? second) => first?._value == second?._value;

    public static bool operator !=(StringEnum? first, StringEnum? second) => !(first == second);

    public override bool Equals(object? obj) =>
        obj is StringEnum other && other.GetType() == GetType() && this == other;

    public override int GetHashCode() => _hash;

    public override string ToString() => _value;
}
