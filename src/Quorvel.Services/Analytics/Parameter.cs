namespace Quorvel.Services.Analytics;

/// <summary>One named value of an analytics event. A plain count travels as a double.</summary>
public sealed record Parameter(string Name, ParameterValue Value)
{
    public Parameter(string name, string? value)
        : this(name, new ParameterValue(value)) { }

    public Parameter(string name, double value)
        : this(name, new ParameterValue(value)) { }

    public Parameter(string name, bool value)
        : this(name, new ParameterValue(value)) { }
}
