using System.Collections;
using System.Globalization;

namespace OVServer.Objects;

/// <summary>Converts between decoded JSON values and the kinds of field that a record may have.</summary>
internal static class FieldCodec
{
    /// <summary>The kind held by an array or a keyed table; null for any other kind, a raw JSON object included.</summary>
    public static Type? ContentOf(Type kind) =>
        kind.IsArray ? kind.GetElementType() : IsKeyedTable(kind) ? kind.GenericTypeArguments[1] : null;

    public static bool IsRecord(Type kind) => kind.IsSubclassOf(typeof(ServerObjectBase));

    /// <summary>
    /// Like <see cref="Read"/> for a field of a record. A nested record is read only from an object: any other value leaves
    /// the field as it was, so that a record the backend did not really send stays absent.
    /// </summary>
    public static object? ReadField(Type kind, object? json, object? current, bool initEmptyArrays) =>
        IsRecord(kind) && json is not JsonTable ? null : Read(kind, json, current, initEmptyArrays);

    /// <summary>The new value of a field, merged into its current record or table; null when it is to stay as it is.</summary>
    public static object? Read(Type kind, object? json, object? current, bool initEmptyArrays)
    {
        if (IsKeyedTable(kind))
            return ParseDictionary(kind, json as JsonTable ?? [], (IDictionary)(current ?? Activator.CreateInstance(kind)!));
        if (kind.IsArray)
            return ParseArray(kind, json as JsonList ?? [], initEmptyArrays);
        if (!IsRecord(kind))
            return json?.GetType() == kind ? json : TryToCast(kind, json);

        var record = (ServerObjectBase)(current ?? Activator.CreateInstance(kind)!);
        record.ParseResponse(json as JsonTable ?? [], populateNow: true);
        return record;
    }

    /// <summary>The JSON form of a field. An absent record or keyed table is an empty object.</summary>
    public static object? Write(Type kind, object? value, bool onlyUploadableFields) =>
        value == null && (IsRecord(kind) || IsKeyedTable(kind)) ? new JsonTable() : ToJson(value, onlyUploadableFields);

    private static bool IsKeyedTable(Type kind) =>
        kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(Dictionary<,>) && kind != typeof(JsonTable);

    private static object? ToJson(object? value, bool onlyUploadable) => value switch
    {
        ServerObjectBase record => record.GenerateHashTable(onlyUploadable),
        Array array => array.Cast<object?>().Select(element => ToJson(element, onlyUploadable)).ToList(),
        IDictionary table and not JsonTable =>
            table.Keys.Cast<string>().ToDictionary(key => key, key => ToJson(table[key], onlyUploadable)),
        _ => value,
    };

    private static IDictionary ParseDictionary(Type kind, JsonTable json, IDictionary table)
    {
        foreach (var (key, entry) in json)
        {
            if (Read(ContentOf(kind)!, entry, table[key], initEmptyArrays: true) is { } value)
                table[key] = value;
        }
        return table;
    }

    private static Array? ParseArray(Type kind, JsonList json, bool initEmptyArrays)
    {
        if (json.Count == 0 && !initEmptyArrays)
            return null;
        var array = Array.CreateInstanceFromArrayType(kind, json.Count);
        for (int i = 0; i < json.Count; i++)
            array.SetValue(Read(ContentOf(kind)!, json[i], current: null, initEmptyArrays), i);
        return array;
    }

    /// <summary>
    /// Numbers and texts into one another, halves rounding to even; null where the value does not fit. A whole number too
    /// long for 64 bits comes as a double.
    /// </summary>
    private static object? TryToCast(Type kind, object? json)
    {
        if (json is not (int or long or float or double or string) || (json is string text && text.Contains(',')))
            return null;
        if (kind != typeof(int) && kind != typeof(long) && kind != typeof(float) && kind != typeof(string))
            return null;
        try
        {
            object value = Convert.ChangeType(json, kind, CultureInfo.InvariantCulture);
            return value is float real && !float.IsFinite(real) ? null : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }
}
