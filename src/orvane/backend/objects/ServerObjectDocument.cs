namespace OVServer.Objects;

/// <summary>A top-level record of the backend, cached under its id. Its times are epoch milliseconds.</summary>
public class ServerObjectDocument : ServerObjectBase
{
    private static readonly string[] s_documentKeys = ["object_id", "object_type", "deleted_on", "created_on", "updated_on"];

    public string? objectID;
    public string? objectType;

    /// <summary>0 unless the document has been deleted.</summary>
    public long deletedOn;
    public long createdOn;
    public long updatedOn;

    /// <summary>Made on this device and not yet confirmed by the backend.</summary>
    public bool isTempObject;

    /// <summary>Only a strictly later update replaces a cached document.</summary>
    public override bool IsNewer(ServerObjectBase? cacheData) =>
        cacheData is not ServerObjectDocument cached || (!cached.DisableOverwriteCache() && cached.updatedOn < updatedOn);

    public override void Initialise(string generatedID)
    {
        isTempObject = true;
        objectID = generatedID;
        objectType = ServerObjectFactory.GetObjectType(GetType());
    }

    public override void ParseResponePartial(JsonTable responseData, bool initEmptyArrays) =>
        ParseResponseForKeys(
            responseData, s_documentKeys.Intersect(ServerObjectMappings.GetKeys(GetType()) ?? []), initEmptyArrays);

    public override string? GetObjectID() => objectID;

    /// <summary>Whether a cached copy of this document is never to be replaced.</summary>
    public virtual bool DisableOverwriteCache() => false;

    protected override void AddMappings()
    {
        AddMapping("object_id", objectID);
        AddMapping("object_type", objectType);
        AddMapping("deleted_on", deletedOn);
        AddMapping("created_on", createdOn);
        AddMapping("updated_on", updatedOn);
    }
}
