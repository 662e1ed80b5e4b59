using OVCore.Utils;

namespace OVGameplay;

/// <summary>Marks the icon that tells the player that a button leads to an ad.</summary>
public sealed class AndroidAdIcon : BaseBehaviour;
