using System.Reflection;
using OVServer.Objects;

namespace OVXPromo;

/// <summary>Describes records for a developer's eyes.</summary>
internal static class RecordFields
{
    /// <summary>The record's public fields, by their own names and not by the backend's keys.</summary>
    public static JsonTable AsTable(ServerObjectBase record) => record.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(field => field.Name, field => AsValue(field.GetValue(record)));

    private static object? AsValue(object? value) => value switch
    {
        ServerObjectBase record => AsTable(record),
        Array items => items.Cast<object?>().Select(AsValue).ToList(),
        _ => value,
    };
}
