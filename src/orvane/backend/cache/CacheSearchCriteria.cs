using OVServer.Objects;

namespace OVServer.Cache;

/// <summary>Finds cached documents of a class, or of one derived from it, by the texts under their JSON keys.</summary>
public sealed class CacheSearchCriteria
{
    public required Type type;
    public Dictionary<string, string> fieldData = [];

    /// <summary>Add the matches to answers that came from the backend too.</summary>
    public bool includeInServerResponse;

    public bool Matches(ServerObjectDocument document)
    {
        if (!type.IsInstanceOfType(document))
            return false;
        var fields = document.GenerateHashTable(onlyUploadableFields: false);
        return fieldData.All(wanted => wanted.Value.Equals(fields.GetValueOrDefault(wanted.Key)));
    }
}
