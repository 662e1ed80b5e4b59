using System.Reflection;

namespace OVGameplay;

/// <summary>Reads a field's attributes, inherited ones included.</summary>
public static class FieldInfoExt
{
    /// <summary>The first attribute of that type, however many there are.</summary>
    public static T? GetCustomAttribute<T>(this FieldInfo field) where T : Attribute =>
        field.GetCustomAttributes<T>(inherit: true).FirstOrDefault();
}
