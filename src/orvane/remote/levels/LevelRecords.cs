namespace OVServer.Objects;

/// <summary>One level of the backend's catalogue.</summary>
public sealed class Level : ServerObjectDocument
{
    public string? category;
    public string? levelType;

    /// <summary>The scene name of the level, or of one chunk of it.</summary>
    public string? clientID;

    /// <summary>The scene names of its stages, which the backend sends under either of two keys.</summary>
    public string[]? stageIDs;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("category_id", category);
        AddMapping("level_type", levelType);
        AddMapping("client_id", clientID);
        AddMapping("minigame_ids", stageIDs);
        AddMapping("stage_ids", stageIDs);
    }
}

/// <summary>The object ids of the levels, in the order of play.</summary>
public sealed class LevelOrder : ServerObjectDocument
{
    public string[]? orderedLevelIDs;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("ordered_level_ids", orderedLevelIDs);
    }
}
