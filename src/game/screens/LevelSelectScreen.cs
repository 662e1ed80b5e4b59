namespace Vialbloom;

/// <summary>The place for a choice of levels, which the endless game never opens.</summary>
public sealed class LevelSelectScreen : Screen;
