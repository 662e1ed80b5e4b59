namespace OVGameplay;

/// <summary>Marks the object under which a chained scene keeps its content.</summary>
public sealed class SceneRootHierarchy : Component;
