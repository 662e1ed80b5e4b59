using System.Collections.Concurrent;
using System.Reflection;

namespace OVServer.Objects;

/// <summary>For each record class, which JSON key fills which field, in the order in which the class declared them.</summary>
public static class ServerObjectMappings
{
    private sealed record MapObject(FieldInfo field, bool uploadable);

    // A table depends on its class alone and never changes once declared, so it may outlive a run.
    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, MapObject>> s_map = new();
    private static readonly Lock s_declaring = new();

    /// <summary>Gives the class an empty table; false when it has one already.</summary>
    public static bool CreateNewType(Type type) => !s_map.ContainsKey(type) && s_map.TryAdd(type, []);

    /// <summary>Binds a key that is not yet bound. Does nothing for a class without a table.</summary>
    public static void AddMapping(Type type, string serverKey, string fieldName, bool uploadable)
    {
        if (!s_map.TryGetValue(type, out var table))
            return;
        var field = type.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new MissingFieldException(type.Name, fieldName);
        table.TryAdd(serverKey, new MapObject(field, uploadable));
        AddMappingCheckFieldForServerObjectBase(field.FieldType);
    }

    /// <summary>Has the record class inside a field's arrays and keyed tables, if there is one, declare its keys.</summary>
    public static void AddMappingCheckFieldForServerObjectBase(Type fieldType)
    {
        if (FieldCodec.IsRecord(fieldType))
            Activator.CreateInstance(fieldType);
        else if (FieldCodec.ContentOf(fieldType) is { } content)
            AddMappingCheckFieldForServerObjectBase(content);
    }

    public static FieldInfo GetValue(Type type, string serverKey) => s_map[type][serverKey].field;

    public static bool GetUploadable(Type type, string serverKey) => s_map[type][serverKey].uploadable;

    /// <summary>Null for a class of which no object has been made.</summary>
    public static IEnumerable<string>? GetKeys(Type type) => s_map.GetValueOrDefault(type)?.Keys;

    /// <summary>Runs the declaration for a new class. No constructor returns while its class's table is half filled.</summary>
    internal static void DeclareOnce(Type type, Action addMappings)
    {
        lock (s_declaring)
        {
            if (CreateNewType(type))
                addMappings();
        }
    }
}
