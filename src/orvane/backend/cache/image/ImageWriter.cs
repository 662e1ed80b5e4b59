using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace OVServer.Cache;

/// <summary>Writes a tree of objects as an MS-NRBF stream.</summary>
internal sealed class ImageWriter(BinaryWriter output)
{
    private readonly record struct Member(string Name, Type Type, object? Value);

    private const int ROOT_ID = 1, LIBRARY_ID = 2;
    private const byte PRIMITIVE_MEMBER = 0, STRING_MEMBER = 1, OBJECT_MEMBER = 2;

    private static readonly Dictionary<Type, byte> s_primitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
    };

    // Classes and arrays are referred to where they occur and written out afterwards.
    private readonly Queue<(int Id, object Value, int Depth)> m_pending = [];
    private int m_lastId = LIBRARY_ID;

    /// <exception cref="SerializationException">The tree is too deep or holds a value that has no stored form.</exception>
    public static byte[] Write(object root)
    {
        using var image = new MemoryStream();
        using var output = new BinaryWriter(image, Encoding.UTF8);
        new ImageWriter(output).WriteStream(root);
        return image.ToArray();
    }

    private void WriteStream(object root)
    {
        const int NO_HEADER = -1, MAJOR_VERSION = 1, MINOR_VERSION = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, ROOT_ID, NO_HEADER, MAJOR_VERSION, MINOR_VERSION);
        Begin(SerializationRecordType.BinaryLibrary, LIBRARY_ID);
        output.Write(ImageFormat.LIBRARY);

        m_pending.Enqueue((ROOT_ID, root, 0));
        while (m_pending.TryDequeue(out var next))
            WriteObject(next.Id, next.Value, next.Depth);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value, int depth)
    {
        var type = value.GetType();
        if (depth > ImageFormat.MAX_DEPTH || type.IsValueType)
            throw new SerializationException($"A value of type {type} cannot be stored at depth {depth}.");

        if (value is IDictionary map)
        {
            Member[] halves = [new(ImageFormat.MAP_KEYS, type, map.Keys), new(ImageFormat.MAP_VALUES, type, map.Values)];

            // The two arrays belong to the table's own level.
            WriteClass(id, ImageFormat.MAP_CLASS, halves, depth - 1);
        }
        else if (value is ICollection elements)
        {
            Begin(SerializationRecordType.ArraySingleObject, id, elements.Count);
            foreach (object? element in elements)
                WriteValue(element, depth);
        }
        else
        {
            var members = ImageFormat.StoredFields(type).Select(f => new Member(f.Name, f.FieldType, f.GetValue(value)));
            WriteClass(id, type.FullName!, [.. members], depth);
        }
    }

    private void WriteClass(int id, string name, Member[] members, int depth)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write(IsPrimitive(member) ? PRIMITIVE_MEMBER : member.Type == typeof(string) ? STRING_MEMBER : OBJECT_MEMBER);
        foreach (var member in members.Where(IsPrimitive))
            output.Write(s_primitiveCodes[member.Type]);
        output.Write(LIBRARY_ID);

        foreach (var member in members)
        {
            if (IsPrimitive(member))
                WritePrimitive(member.Value!);
            else
                WriteValue(member.Value, depth);
        }

        static bool IsPrimitive(Member member) => s_primitiveCodes.ContainsKey(member.Type);
    }

    private void WriteValue(object? value, int depth)
    {
        if (value == null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++m_lastId);
            output.Write(text);
        }
        else if (s_primitiveCodes.TryGetValue(value.GetType(), out byte code))
        {
            Begin(SerializationRecordType.MemberPrimitiveTyped);
            output.Write(code);
            WritePrimitive(value);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, ++m_lastId);
            m_pending.Enqueue((m_lastId, value, depth + 1));
        }
    }

    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (int field in fields)
            output.Write(field);
    }
}
