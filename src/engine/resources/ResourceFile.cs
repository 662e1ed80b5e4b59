using System.Reflection;
using System.Text;

namespace Engine;

/// <summary>A file that is built into the app.</summary>
public sealed class ResourceFile(byte[] bytes)
{
    public ResourceFile(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes);

    /// <summary>Reads a file that is embedded in an assembly under that name.</summary>
    public static ResourceFile Embedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} embeds no file named {name}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new ResourceFile(bytes);
    }
}
