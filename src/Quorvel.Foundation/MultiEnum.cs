namespace Quorvel.Foundation;

/// <summary>Something that names a member of one of several enumerations, as "EnumName.Member".</summary>
public interface IMultiEnumInput
{
    string GetEnumString();
}

/// <summary>Hands an input to the provider of the enumeration that it names.</summary>
public abstract class MultiEnum<TInput, TResult>
    where TInput : IMultiEnumInput
{
    private readonly Dictionary<string, MultiEnumProvider<TInput, TResult>> _providers = [];

    public void Add<TEnum>(MultiEnumProvider<TInput, TEnum, TResult> provider)
        where TEnum : struct, Enum => _providers.Add(typeof(TEnum).Name, provider);

    /// <summary>The provider's answer; none when the input names no member of a known enumeration.</summary>
    public TResult? Get(TInput input) =>
        input.GetEnumString().Split('.') is [var name, var member] && _providers.TryGetValue(name, out var provider)
            ? provider.Get(input, member)
            : default;
}

/// <summary>Answers for a member given by its name or its number.</summary>
public abstract class MultiEnumProvider<TInput, TResult>
{
    public abstract TResult? Get(TInput input, string enumChoice);
}

/// <summary>Answers for the members of <typeparamref name="TEnum"/>.</summary>
public abstract class MultiEnumProvider<TInput, TEnum, TResult> : MultiEnumProvider<TInput, TResult>
    where TEnum : struct, Enum
{
    public sealed override TResult? Get(TInput input, string enumChoice) =>
        IsMember(enumChoice) ? Get(input, Enum.Parse<TEnum>(enumChoice)) : default;

    protected abstract TResult? Get(TInput input, TEnum enumObject);

    /// <summary>Parsing alone would also accept any number, and a list of names.</summary>
    private static bool IsMember(string text) =>
        Enum.GetValues<TEnum>().Any(member => text == $"{member}" || text == $"{member:D}");
}
