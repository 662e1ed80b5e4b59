using OVCore.Utils;

namespace OVServer.Objects;

/// <summary>Which document class stands for each "object_type" of the backend.</summary>
public static class ServerObjectFactory
{
    private static readonly PerRun<OrderedDictionary<string, Func<ServerObjectDocument>>> m_idFuncs = new(() => []);
    private static readonly PerRun<OrderedDictionary<string, Type>> m_idTypes = new(() => []);

    /// <summary>The registered classes, in order of registration.</summary>
    public static IEnumerable<Type> RegisteredTypes => m_idTypes.Value.Values;

    /// <summary>The first registration of a name wins.</summary>
    public static void RegisterType<T>(string objectType) where T : ServerObjectDocument, new()
    {
        if (!m_idFuncs.Value.TryAdd(objectType, () => new T()))
            return;
        m_idTypes.Value.Add(objectType, typeof(T));

        // Making one declares the keys of the class and of the records inside it.
        CreateInstance(objectType);
    }

    /// <summary>A blank document; null for a name that is not registered.</summary>
    public static ServerObjectDocument? CreateInstance(string? objectType) =>
        objectType != null && m_idFuncs.Value.TryGetValue(objectType, out var create) ? create() : null;

    /// <summary>The populated document for a JSON object; null unless the object names a registered type.</summary>
    public static ServerObjectDocument? Parse(JsonTable? json)
    {
        var document = CreateInstance(json?.Text("object_type"));
        document?.ParseResponse(json!, populateNow: true);
        return document;
    }

    /// <summary>The first name registered for exactly this class, or null.</summary>
    public static string? GetObjectType(Type type) => m_idTypes.Value.FirstOrDefault(entry => entry.Value == type).Key;
}
