using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marbello.Protocol;

/// <summary>JSON as the wire and the game's files have it.</summary>
/// <remarks>
/// Keys are the names of public fields and settable properties, those of the base class first; a vector's are "x", "y" and
/// "z". A key that is missing or null leaves the member as the record's constructor made it, and unknown keys are ignored.
/// </remarks>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } },
    };

    /// <summary>Writes the record as what it is, whatever the type of the variable that holds it.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Writes <c>{"json":[rows]}</c>.</summary>
    public static string WriteRows<T>(IEnumerable<T> rows) => Write(new WorkMasterReadJsonCrass<T> { json = [.. rows] });

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"Expected a {type.Name}, found null.");

    /// <summary>Reads <c>{"json":[rows]}</c>.</summary>
    /// <exception cref="JsonException">The text is not such a table.</exception>
    public static T[] ReadRows<T>(string text) => Read<WorkMasterReadJsonCrass<T>>(text).json;

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(text);
        }
        catch (JsonException)
        {
            record = null;
        }
        return record is not null;
    }

    private static void Shape(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (IsComputed(member, type.Type))
            {
                type.Properties.Remove(member);
                continue;
            }

            member.Order = DepthOf(member.DeclaringType);
            if (type.Type.Namespace == typeof(Vector3).Namespace)
                member.Name = member.Name.ToLowerInvariant();
            if (member.Set is { } set)
                member.Set = (record, value) => SetChecked(member.Name, set, record, value);
        }
    }

    private static bool IsComputed(JsonPropertyInfo member, Type owner) =>
        member is { AttributeProvider: PropertyInfo, Set: null, AssociatedParameter: null }
        && !owner.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute));

    private static int DepthOf(Type? type) => type is null ? 0 : 1 + DepthOf(type.BaseType);

    private static void SetChecked(string key, Action<object, object?> set, object record, object? value)
    {
        if (value is null)
            return;
        if (value is object?[] items && items.Contains(null))
            throw new JsonException($"\"{key}\" holds a null.");
        if (value is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity)
            throw new JsonException($"\"{key}\" is out of range.");
        set(record, value);
    }
}
