namespace Vialbloom.Desktop;

/// <summary>A reason why the game cannot start on this machine, in words for the player.</summary>
public sealed class LaunchException(string reason) : Exception(reason);
