using OVCore;

namespace OVAnalytics.Analytics;

public sealed partial class AnalyticsManager
{
    public const int NO_KEY = -1;

    private readonly OrderedDictionary<Type, OpenSchema> m_openSchemas = [];
    private readonly OrderedDictionary<int, OpenSchema> m_openKeySchemas = [];
    private int m_openSchemaKeyIndex;

    private static bool IsDebugMode => Umbrella.GameSettings.GetGameSettings()?.firehoseSettings is { debugMode: true };

    /// <summary>Opens an event under its class. If one of that class is open already, the new one is dropped.</summary>
    public void AddOpenEvent(OpenSchema schema)
    {
        schema.SetAsNewInstance();
        m_openSchemas.TryAdd(schema.GetType(), schema);
    }

    /// <returns>The event's key, or <see cref="NO_KEY"/> when the next key was taken by joining it.</returns>
    public int AddOpenEventWithKey(OpenSchema schema)
    {
        schema.SetAsNewInstance();
        return m_openKeySchemas.TryAdd(m_openSchemaKeyIndex, schema) ? m_openSchemaKeyIndex++ : NO_KEY;
    }

    public void AddOpenDebugEvent(OpenSchema schema)
    {
        if (IsDebugMode)
            AddOpenEvent(schema);
    }

    public int AddOpenDebugEventWithKey(OpenSchema schema) => IsDebugMode ? AddOpenEventWithKey(schema) : NO_KEY;

    public T? GetOpenEvent<T>() where T : OpenSchema => m_openSchemas.GetValueOrDefault(typeof(T)) as T;

    public T? GetOpenEventWithKey<T>(int key) where T : OpenSchema => m_openKeySchemas.GetValueOrDefault(key) as T;

    /// <summary>The open event of that class, or else a new one that carries on under the current join id.</summary>
    public T GetOpenOrJoinEvent<T>() where T : OpenSchema, new() => GetOpenEvent<T>() ?? (T)(m_openSchemas[typeof(T)] = new T());

    /// <summary>The event under that key, or else a new one, which takes the place of any of another class.</summary>
    public T GetOpenOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
        GetOpenEventWithKey<T>(key) ?? (T)(m_openKeySchemas[key] = new T());

    public void CloseOpenEvent<T>() where T : OpenSchema
    {
        if (m_openSchemas.Remove(typeof(T), out var schema))
            LogEvent(schema);
    }

    public void CloseOpenEventWithKey<T>(int key) where T : OpenSchema
    {
        if (GetOpenEventWithKey<T>(key) is not { } schema)
            return;
        m_openKeySchemas.Remove(key);
        LogEvent(schema);
    }

    public void CloseAnyOpenEvents()
    {
        List<OpenSchema> open = [.. m_openSchemas.Values, .. m_openKeySchemas.Values];
        m_openSchemas.Clear();
        m_openKeySchemas.Clear();
        open.ForEach(LogEvent);
    }
}
