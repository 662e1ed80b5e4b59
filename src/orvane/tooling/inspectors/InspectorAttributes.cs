/// <summary>Asks a tool to fill a field with the fitting component of the same object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutohookAttribute : Attribute;

/// <summary>Asks a tool to offer an animator's states for a text field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimatorStateAttribute(string? animatorAssetOrField = null) : Attribute
{
    /// <summary>An animator asset, or the name of a field that holds the animator.</summary>
    public string? AnimatorAssetOrField => animatorAssetOrField;
}

/// <summary>Asks a tool to label an array's entries with the names of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumArrayAttribute(Type enumType) : Attribute
{
    public Type EnumType => enumType;
}

/// <summary>Asks a tool to show a number as a set of navigation areas.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NavMeshAreaMaskAttribute : Attribute;
