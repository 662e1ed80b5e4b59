using System.Globalization;
using System.Xml;

namespace Engine;

/// <summary>Widths along the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom) { }
}

/// <summary>A picture for the canvas: vector art, which stays sharp at any size, or an encoded bitmap.</summary>
public sealed class Sprite
{
    private Sprite(string name, byte[] data, bool isVector, Vector2 size, Edges border) =>
        (Name, Data, IsVector, Size, Border) = (name, data, isVector, size, border);

    public string Name { get; }

    /// <summary>The SVG text in UTF-8, or the bytes of the bitmap file.</summary>
    public byte[] Data { get; }

    public bool IsVector { get; }

    /// <summary>Its natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the sprite is stretched; with none, all of it stretches.</summary>
    public Edges Border { get; }

    /// <summary>It has no sharp edges, so a small bitmap of it will do however large it is shown.</summary>
    public bool IsSoft { get; private init; }

    /// <param name="svg">A drawing whose root states its width and height as plain numbers.</param>
    public static Sprite FromSvg(string name, ResourceFile svg, Edges border = default, bool isSoft = false)
    {
        using var reader = XmlReader.Create(new MemoryStream(svg.Bytes));
        reader.MoveToContent();
        var size = new Vector2(Number("width"), Number("height"));
        return new Sprite(name, svg.Bytes, isVector: true, size, border) { IsSoft = isSoft };

        float Number(string attribute) => reader[attribute] is { } text
            ? float.Parse(text, CultureInfo.InvariantCulture)
            : throw new FormatException($"{name} states no {attribute}.");
    }

    public static Sprite FromBitmap(string name, byte[] file, Vector2 size) => new(name, file, isVector: false, size, default);
}
