using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using OVServer.Objects;

namespace OVServer.Cache;

/// <summary>
/// Rebuilds a tree from an MS-NRBF stream that cannot be trusted. It makes only the classes that the fields declare and
/// the registered document classes, and its work is bounded by the length of the stream.
/// </summary>
internal sealed class ImageReader(int imageLength)
{
    private readonly HashSet<SerializationRecordId> m_visited = [];
    private int m_elementsLeft = imageLength;

    /// <summary>Null when the root is of another class. A damaged image throws.</summary>
    public static T? Read<T>(byte[] image) where T : class =>
        NrbfDecoder.Decode(new MemoryStream(image)) is ClassRecord root && IsOf(root, typeof(T))
            ? (T?)new ImageReader(image.Length).ReadValue(root, typeof(T), depth: 0)
            : null;

    private static bool IsOf(ClassRecord record, Type type) => record.TypeName.FullName == type.FullName;

    private static SerializationException Unexpected(string found, Type wanted) => new($"Found {found} in place of {wanted}.");

    private object? ReadValue(object? stored, Type type, int depth) => stored switch
    {
        null => null,
        _ when depth > ImageFormat.MAX_DEPTH => throw new SerializationException("The image is nested too deeply."),
        PrimitiveTypeRecord primitive => ReadValue(primitive.Value, type, depth),
        ArrayRecord array => ReadList(array, type == typeof(object) ? typeof(JsonList) : type, depth),
        ClassRecord { TypeName.FullName: ImageFormat.MAP_CLASS } map =>
            ReadMap(Visit(map), type == typeof(object) ? typeof(JsonTable) : type, depth),
        ClassRecord record => ReadObject(Visit(record), type, depth),
        string or bool or int or long or float or double when type.IsInstanceOfType(stored) => stored,
        _ => throw Unexpected(stored.GetType().Name, type),
    };

    private object ReadObject(ClassRecord record, Type declared, int depth)
    {
        var type = ServerObjectFactory.RegisteredTypes.Prepend(declared).FirstOrDefault(allowed => IsOf(record, allowed));
        if (type == null || type == typeof(object) || !declared.IsAssignableFrom(type))
            throw Unexpected(record.TypeName.FullName, declared);

        object instance = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in ImageFormat.StoredFields(type).Where(field => record.HasMember(field.Name)))
        {
            // A stored null leaves the constructor's value, so a field that is never null stays that way.
            if (ReadValue(record.GetRawValue(field.Name), field.FieldType, depth + 1) is { } value)
                field.SetValue(instance, value);
        }
        return instance;
    }

    private IDictionary ReadMap(ClassRecord record, Type type, int depth)
    {
        if (!typeof(IDictionary).IsAssignableFrom(type))
            throw Unexpected("a table", type);

        var map = (IDictionary)Activator.CreateInstance(type)!;
        var keys = Elements(record.GetArrayRecord(ImageFormat.MAP_KEYS));
        var values = Elements(record.GetArrayRecord(ImageFormat.MAP_VALUES));
        foreach (var (key, value) in keys.Zip(values))
            map.Add(ReadValue(key, typeof(string), depth)!, ReadValue(value, type.GenericTypeArguments[1], depth + 1));
        return map;
    }

    private IList ReadList(ArrayRecord record, Type type, int depth)
    {
        if (!typeof(IList).IsAssignableFrom(type))
            throw Unexpected("an array", type);

        var elements = Elements(record);
        var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(elementType, elements.Length);
        for (int i = 0; i < elements.Length; i++)
            array.SetValue(ReadValue(elements[i], elementType, depth + 1), i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private SerializationRecord?[] Elements(ArrayRecord? record)
    {
        // The format can claim billions of nulls in a few bytes; every element that we write takes at least one.
        if (record is not SZArrayRecord<SerializationRecord> array || (m_elementsLeft -= array.Length) < 0)
            throw new SerializationException("The image holds an array of an unexpected kind or size.");
        return Visit(array).GetArray();
    }

    private T Visit<T>(T record) where T : SerializationRecord =>
        m_visited.Add(record.Id) ? record : throw new SerializationException("The image is not a tree.");
}
