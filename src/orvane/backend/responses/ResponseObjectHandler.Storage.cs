using OVCore.Utils;
using OVServer.Cache;

namespace OVServer.Server;

public sealed partial class ResponseObjectHandler
{
    private List<string>? m_serializableHitObjectIDs;
    private List<string>? m_serializableHelperObjectIDs;

    /// <summary>For the image reader; <see cref="HandlePostDeserialize"/> supplies the cache.</summary>
    private ResponseObjectHandler() => m_cache = null!;

    /// <summary>Marks the view's records for disk and gives the copy to store, which leaves out the creation key.</summary>
    public ResponseObjectHandler PrepareForSerialize()
    {
        MarkRecordsForDisk();
        return new ResponseObjectHandler
        {
            m_creationTime = m_creationTime,
            m_creationKey = "",
            m_order = m_order,
            m_serializableHitObjectIDs = [.. m_hitObjectIDs],
            m_serializableHelperObjectIDs = [.. m_helperObjectIDs],
        };
    }

    /// <summary>Ties a view that was read from an image to the cache, which must hold its records by now.</summary>
    public void HandlePostDeserialize(ServerCache serverCache)
    {
        m_cache = serverCache;
        IncludeCached(m_hitObjectIDs, m_serializableHitObjectIDs);
        IncludeCached(m_helperObjectIDs, m_serializableHelperObjectIDs);
        m_serializableHitObjectIDs = m_serializableHelperObjectIDs = null;
    }

    /// <summary>The view as the text cache file holds it, without the creation key. Marks its records for disk.</summary>
    public JsonTable GenerateHashTable()
    {
        MarkRecordsForDisk();
        return new JsonTable
        {
            ["creation_time"] = m_creationTime,
            [CREATION_KEY] = null,
            [ORDER] = new JsonList(m_order),
            ["hit_ids"] = new JsonList(m_hitObjectIDs),
            ["helper_object_ids"] = new JsonList(m_helperObjectIDs),
        };
    }

    public void LoadFromHashtable(JsonTable table)
    {
        m_creationTime = table.Integer("creation_time") ?? 0;
        m_creationKey = table.Text(CREATION_KEY);
        m_order = [.. (table.List(ORDER) ?? []).Select(id => id as string)];
        IncludeCached(m_hitObjectIDs, table.List("hit_ids"));
        IncludeCached(m_helperObjectIDs, table.List("helper_object_ids"));
    }

    private void MarkRecordsForDisk()
    {
        foreach (string id in AllIDs)
            m_cache.GetObject(id)?.objectData.SetWriteToDisk();
    }
}
