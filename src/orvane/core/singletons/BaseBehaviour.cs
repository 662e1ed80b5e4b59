namespace OVCore.Utils;

/// <summary>The base of the kit's components.</summary>
public abstract class BaseBehaviour : Component;
