using OVCore.Utils;

namespace OVGameplay;

/// <summary>A marker for tools, with no behaviour of its own.</summary>
public class MatchBoxCollider : BaseBehaviour;
