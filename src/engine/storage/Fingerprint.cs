using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Engine.Storage;

/// <summary>
/// A 64-bit digest of everything that <see cref="Json"/> writes of a value, taken without allocating, so that a frame can
/// tell cheaply whether a record has changed since it was written. The members are those of the JSON contract, found
/// once by reflection: a member added later is in the digest without a word, unless it is marked <see cref="TickingAttribute"/>.
/// </summary>
/// <typeparam name="T">The type of the record.</typeparam>
public static class Fingerprint<T> where T : class
{
    private static readonly Func<T, ulong, ulong> Digest = FingerprintBuilder.For<T>();

    /// <summary>The digest of a record; records that would be written alike, ticking members aside, have the same one.</summary>
    public static ulong Of(T record) => Digest(record, FingerprintBuilder.Seed);

    /// <summary>The record's own members that are marked <see cref="TickingAttribute"/>, each read as a number.</summary>
    public static IReadOnlyList<Func<T, double>> Ticking { get; } = FingerprintBuilder.TickingOf<T>();
}

/// <summary>
/// Marks a number of the record itself (not of a record inside it) that moves a little in every frame, such as a count
/// of seconds: that ticking alone does not make the record differ, and is written with its next change. A jump, as when
/// the game sets it, still counts.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TickingAttribute : Attribute;

// Compiles, for each type, one function that folds its members into a running digest. Lists and arrays are walked by
// index, and every value is folded as its bits, so that taking a digest boxes and allocates nothing.
internal static class FingerprintBuilder
{
    public const ulong Seed = 0xCBF29CE484222325;

    private const ulong Prime = 0x100000001B3;
    private const ulong NullMark = 0x9E3779B97F4A7C15;

    private static readonly IContractResolver Contracts = new DefaultContractResolver();
    private static readonly Dictionary<Type, Delegate> Built = [];
    private static readonly HashSet<Type> Building = [];

    public static Func<TValue, ulong, ulong> For<TValue>() => (Func<TValue, ulong, ulong>)For(typeof(TValue));

    public static IReadOnlyList<Func<TValue, double>> TickingOf<TValue>()
    {
        var value = Expression.Parameter(typeof(TValue), "value");
        return [.. typeof(TValue).GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member is FieldInfo or PropertyInfo && member.IsDefined(typeof(TickingAttribute)))
            .Select(member => Expression.Lambda<Func<TValue, double>>(
                Expression.Convert(Expression.MakeMemberAccess(value, member), typeof(double)), value).Compile())];
    }

    public static ulong Mix(ulong digest, ulong value)
    {
        digest ^= value;
        digest *= Prime;
        return digest ^ (digest >> 29);
    }

    public static ulong MixText(ulong digest, string? text)
    {
        if (text is null)
            return Mix(digest, NullMark);

        digest = Mix(digest, (ulong)text.Length);
        foreach (var letter in text)
            digest = Mix(digest, letter);
        return digest;
    }

    public static ulong MixItems<TItem>(ulong digest, IReadOnlyList<TItem>? items, Func<TItem, ulong, ulong> item)
    {
        if (items is null)
            return Mix(digest, NullMark);

        digest = Mix(digest, (ulong)items.Count);
        for (var i = 0; i < items.Count; i++)
            digest = item(items[i], digest);
        return digest;
    }

    private static Delegate For(Type type)
    {
        lock (Built)
        {
            if (Built.TryGetValue(type, out var built))
                return built;
            if (!Building.Add(type))
                throw new NotSupportedException($"{type.Name} holds itself, which a fingerprint cannot follow.");

            built = Compile(type);
            Building.Remove(type);
            return Built[type] = built;
        }
    }

    private static Delegate Compile(Type type)
    {
        var value = Expression.Parameter(type, "value");
        var digest = Expression.Parameter(typeof(ulong), "digest");
        var body = Contracts.ResolveContract(type) is not JsonObjectContract contract
            ? Folded(value, digest)
            : type.IsValueType
                ? ObjectBody(type, contract, value, digest)
                : Expression.Condition(
                    Expression.ReferenceEqual(value, Expression.Constant(null, type)),
                    Call(nameof(Mix), digest, Expression.Constant(NullMark)),
                    ObjectBody(type, contract, value, Call(nameof(Mix), digest, Expression.Constant(1UL))));
        return Expression.Lambda(typeof(Func<,,>).MakeGenericType(type, typeof(ulong), typeof(ulong)), body, value, digest).Compile();
    }

    // The members in the order that the file has them, each folded into the digest of the ones before.
    private static Expression ObjectBody(Type type, JsonObjectContract contract, Expression value, Expression digest)
    {
        Expression folded = digest;
        foreach (var property in contract.Properties.Where(property => property is { Ignored: false, Readable: true }))
        {
            var member = type.GetMember(property.UnderlyingName!, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Single(member => member is FieldInfo or PropertyInfo);
            if (member.IsDefined(typeof(TickingAttribute)))
                continue;

            folded = Folded(Expression.MakeMemberAccess(value, member), folded);
        }

        return folded;
    }

    private static Expression Folded(Expression value, Expression digest)
    {
        var type = value.Type;
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return Expression.Condition(
                Expression.Property(value, "HasValue"),
                Folded(Expression.Property(value, "Value"), digest),
                Call(nameof(Mix), digest, Expression.Constant(NullMark)));
        }

        if (type == typeof(bool))
            return Call(nameof(Mix), digest, Expression.Condition(value, Expression.Constant(1UL), Expression.Constant(2UL)));
        if (type == typeof(float))
            return Call(nameof(Mix), digest, Expression.Convert(Expression.Call(typeof(BitConverter), nameof(BitConverter.SingleToUInt32Bits), null, value), typeof(ulong)));
        if (type == typeof(double))
            return Call(nameof(Mix), digest, Expression.Call(typeof(BitConverter), nameof(BitConverter.DoubleToUInt64Bits), null, value));
        if (type.IsEnum)
            return Folded(Expression.Convert(value, Enum.GetUnderlyingType(type)), digest);
        if (type.IsPrimitive)
            return Call(nameof(Mix), digest, Expression.Convert(Expression.Convert(value, typeof(long)), typeof(ulong)));
        if (type == typeof(string))
            return Call(nameof(MixText), digest, value);
        if (type.IsArray && type.GetArrayRank() == 1)
            return CallGeneric(nameof(MixItems), type.GetElementType()!, digest, value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return CallGeneric(nameof(MixItems), type.GetGenericArguments()[0], digest, value);
        if (Contracts.ResolveContract(type) is not JsonObjectContract || type == typeof(object))
            throw new NotSupportedException($"A fingerprint cannot fold a member of type {type.Name}.");
        return Expression.Invoke(Expression.Constant(For(type)), value, digest);
    }

    private static MethodCallExpression Call(string method, params Expression[] arguments) =>
        Expression.Call(typeof(FingerprintBuilder).GetMethod(method)!, arguments);

    private static MethodCallExpression CallGeneric(string method, Type item, Expression digest, Expression items) =>
        Expression.Call(
            typeof(FingerprintBuilder).GetMethod(method)!.MakeGenericMethod(item), digest, items,
            Expression.Constant(For(item)));
}
