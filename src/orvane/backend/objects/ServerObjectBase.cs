using System.Runtime.CompilerServices;
using OVServer.Server;

namespace OVServer.Objects;

/// <summary>
/// A record whose fields are bound to JSON keys by <see cref="AddMappings"/>. Reading merges: a key that is missing, null
/// or unusable leaves its field as it was.
/// </summary>
public abstract class ServerObjectBase
{
    private JsonTable? m_responseData;
    private QueueItem? m_dependantQueueItem;
    private bool m_populated;
    private bool m_writeToDisk;

    protected ServerObjectBase() => ServerObjectMappings.DeclareOnce(GetType(), AddMappings);

    /// <summary>The queued request that depends on this object, which keeps it through a clear of the cache.</summary>
    public QueueItem? QueueItemDependancy
    {
        get => m_dependantQueueItem;
        set => m_dependantQueueItem = value;
    }

    /// <summary>Whether this copy should replace the cached one.</summary>
    public virtual bool IsNewer(ServerObjectBase? cacheData) => true;

    /// <summary>Sets up a blank object made on this device under a generated id.</summary>
    public virtual void Initialise(string objectID) { }

    /// <summary>Reads the few keys that are needed before the record is populated.</summary>
    public virtual void ParseResponePartial(JsonTable responseData, bool initEmptyArrays) { }

    public virtual string? GetObjectID() => null;

    /// <summary>The ids of the documents that must be cached for this one to answer a request; null for none.</summary>
    public virtual IReadOnlyList<string>? GetCacheDependecies()
    {
        Populate();
        return null;
    }

    /// <summary>Takes the object to read from, and reads it now or leaves that to <see cref="Populate"/>.</summary>
    public void ParseResponse(JsonTable responseData, bool populateNow)
    {
        m_responseData = responseData;
        if (populateNow)
        {
            ParseResponseInternal(responseData, initEmptyArrays: false);
            m_populated = true;
        }
        else
        {
            ParseResponePartial(responseData, initEmptyArrays: false);
        }
    }

    /// <summary>Completes a reading that was put off.</summary>
    public void Populate()
    {
        if (!m_populated && m_responseData != null)
            ParseResponse(m_responseData, populateNow: true);
    }

    /// <summary>The mapped fields as a new JSON object, in the order in which they were bound.</summary>
    public JsonTable GenerateHashTable(bool onlyUploadableFields)
    {
        var table = new JsonTable();
        PopulateHashTable(table, onlyUploadableFields);
        return table;
    }

    /// <summary>Adds the mapped fields to <paramref name="table"/>.</summary>
    public void PopulateHashTable(JsonTable table, bool onlyUploadableFields)
    {
        Populate();
        var type = GetType();
        foreach (string key in ServerObjectMappings.GetKeys(type) ?? [])
        {
            if (onlyUploadableFields && !ServerObjectMappings.GetUploadable(type, key))
                continue;
            var field = ServerObjectMappings.GetValue(type, key);
            table[key] = FieldCodec.Write(field.FieldType, field.GetValue(this), onlyUploadableFields);
        }
    }

    /// <summary>Copies the mapped fields of another record into this one.</summary>
    public void Clone(ServerObjectBase serverObject) =>
        ParseResponseInternal(serverObject.GenerateHashTable(onlyUploadableFields: false), initEmptyArrays: true);

    public void SetWriteToDisk() => m_writeToDisk = true;

    public bool ShouldWriteToDisk() => m_writeToDisk;

    /// <summary>Declares the class's keys with <see cref="AddMapping"/>. Runs once, for the first object of the class.</summary>
    protected abstract void AddMappings();

    /// <summary>Binds a key to the field that is named as the second argument. The first binding of a key wins.</summary>
    protected void AddMapping<T>(
        string serverKey, in T field, bool uploadable = false, [CallerArgumentExpression(nameof(field))] string fieldName = "") =>
        ServerObjectMappings.AddMapping(GetType(), serverKey, fieldName, uploadable);

    /// <param name="initEmptyArrays">Whether an empty list empties an array field, which it otherwise leaves alone.</param>
    protected void ParseResponseForKeys(JsonTable responseData, IEnumerable<string> keys, bool initEmptyArrays)
    {
        foreach (string key in keys)
        {
            if (responseData.GetValueOrDefault(key) is not { } json)
                continue;
            var field = ServerObjectMappings.GetValue(GetType(), key);
            if (FieldCodec.ReadField(field.FieldType, json, field.GetValue(this), initEmptyArrays) is { } value)
                field.SetValue(this, value);
        }
    }

    private void ParseResponseInternal(JsonTable responseData, bool initEmptyArrays) =>
        ParseResponseForKeys(responseData, ServerObjectMappings.GetKeys(GetType()) ?? [], initEmptyArrays);
}
