using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace SixthSlice.Game.Core.Tables;

/// <summary>
/// Whether a row read from a table has every member that its type declares as never null: a downloaded table can write
/// null over any list or text, and the screens read such members without asking.
/// </summary>
internal static class RequiredMembers
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, NullabilityInfo Nullability)[]> Fields = new();

    /// <summary>Whether a row, or each element of a row that is an array, is whole.</summary>
    public static bool AreIn(object row) => row is Array elements
        ? elements.Cast<object?>().All(element => element is not null && AreIn(element))
        : FieldsOf(row.GetType()).All(member => IsWhole(member.Field.GetValue(row), member.Nullability));

    private static bool IsWhole(object? value, NullabilityInfo nullability) => value switch
    {
        null => nullability.ReadState != NullabilityState.NotNull,
        string or ValueType => true,
        Array array => array.Cast<object?>().All(element => IsWhole(element, nullability.ElementType!)),
        IList list => list.Cast<object?>().All(element => IsWhole(element, nullability.GenericTypeArguments[0])),
        _ => AreIn(value),
    };

    private static (FieldInfo Field, NullabilityInfo Nullability)[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    {
        var context = new NullabilityInfoContext();
        return [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => (field, context.Create(field)))];
    });
}
