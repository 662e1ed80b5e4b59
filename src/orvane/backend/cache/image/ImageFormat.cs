using System.Reflection;

namespace OVServer.Cache;

/// <summary>
/// How objects are laid out in an MS-NRBF image: a tree of class records and object arrays. A table is a class of two
/// arrays, keys and values, so its order survives.
/// </summary>
internal static class ImageFormat
{
    public const string LIBRARY = "Orvane";
    public const string MAP_CLASS = "OVServer.Map", MAP_KEYS = "keys", MAP_VALUES = "values";

    /// <summary>Room for the deepest JSON value inside a few levels of records.</summary>
    public const int MAX_DEPTH = OVCore.Utils.JsonSerializer.MAX_DEPTH + 32;

    /// <summary>The fields that are stored: all but those private to a base class or marked as not serialised.</summary>
    public static IEnumerable<FieldInfo> StoredFields(Type type) => type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));
}
