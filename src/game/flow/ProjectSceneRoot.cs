namespace Vialbloom;

/// <summary>Marks the root object of the game's scene.</summary>
public sealed class ProjectSceneRoot : Component;
