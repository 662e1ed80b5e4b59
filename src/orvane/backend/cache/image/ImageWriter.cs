using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace OVServer.Cache;

/// <summary>
/// Writes a tree of objects as an MS-NRBF stream. The objects of one type may be left to the end, so that another thread
/// can write them while the thread that began goes on with its work: nobody may change them until they are written.
/// </summary>
internal sealed class ImageWriter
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

    private readonly Stream m_image;
    private readonly BinaryWriter m_output;

    // Classes and arrays are referred to where they occur and written out afterwards.
    private readonly Queue<(int Id, object Value, int Depth)> m_pending = [];
    private readonly Queue<(int Id, object Value, int Depth)> m_deferred = [];
    private Type? m_deferredType;
    private int m_lastId = LIBRARY_ID;

    private ImageWriter(Stream image, Type? deferred)
    {
        m_image = image;
        m_output = new BinaryWriter(image, Encoding.UTF8);
        m_deferredType = deferred;
    }

    /// <summary>The bytes written so far.</summary>
    public long Length => m_image.Length;

    /// <exception cref="SerializationException">The tree is too deep or holds a value that has no stored form.</exception>
    public static byte[] Write(object root) => Start(root).Finish();

    /// <summary>The length of the tree's image, which is not kept.</summary>
    /// <exception cref="SerializationException">As for <see cref="Write"/>.</exception>
    public static long LengthOf(object root)
    {
        var writer = new ImageWriter(new CountingStream(), deferred: null);
        writer.WriteStart(root);
        writer.WriteEnd();
        return writer.Length;
    }

    /// <summary>Writes the tree but for the objects of the deferred type, which <see cref="Finish"/> writes.</summary>
    /// <exception cref="SerializationException">The tree is too deep or holds a value that has no stored form.</exception>
    public static ImageWriter Start(object root, Type? deferred = null)
    {
        var writer = new ImageWriter(new MemoryStream(), deferred);
        writer.WriteStart(root);
        return writer;
    }

    /// <summary>Writes the deferred objects and ends the stream, on any thread, once.</summary>
    /// <exception cref="SerializationException">As for <see cref="Start"/>.</exception>
    public byte[] Finish()
    {
        WriteEnd();
        return ((MemoryStream)m_image).ToArray();
    }

    private void WriteStart(object root)
    {
        const int NO_HEADER = -1, MAJOR_VERSION = 1, MINOR_VERSION = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, ROOT_ID, NO_HEADER, MAJOR_VERSION, MINOR_VERSION);
        Begin(SerializationRecordType.BinaryLibrary, LIBRARY_ID);
        m_output.Write(ImageFormat.LIBRARY);

        m_pending.Enqueue((ROOT_ID, root, 0));
        WritePending();
    }

    private void WriteEnd()
    {
        m_deferredType = null;
        while (m_deferred.TryDequeue(out var next))
            m_pending.Enqueue(next);
        WritePending();
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WritePending()
    {
        while (m_pending.TryDequeue(out var next))
        {
            if (m_deferredType?.IsInstanceOfType(next.Value) == true)
                m_deferred.Enqueue(next);
            else
                WriteObject(next.Id, next.Value, next.Depth);
        }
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
        m_output.Write(name);
        m_output.Write(members.Length);
        foreach (var member in members)
            m_output.Write(member.Name);
        foreach (var member in members)
            m_output.Write(IsPrimitive(member) ? PRIMITIVE_MEMBER : member.Type == typeof(string) ? STRING_MEMBER : OBJECT_MEMBER);
        foreach (var member in members.Where(IsPrimitive))
            m_output.Write(s_primitiveCodes[member.Type]);
        m_output.Write(LIBRARY_ID);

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
            m_output.Write(text);
        }
        else if (s_primitiveCodes.TryGetValue(value.GetType(), out byte code))
        {
            Begin(SerializationRecordType.MemberPrimitiveTyped);
            m_output.Write(code);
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
            case bool flag: m_output.Write(flag); break;
            case int number: m_output.Write(number); break;
            case long number: m_output.Write(number); break;
            case float number: m_output.Write(number); break;
            case double number: m_output.Write(number); break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        m_output.Write((byte)record);
        foreach (int field in fields)
            m_output.Write(field);
    }
}
