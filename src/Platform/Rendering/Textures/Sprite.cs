using System.Globalization;
using System.Xml;

namespace Gloamhall.Platform.Rendering;

/// <summary>The margins of a sprite that keep their size when it is stretched, in SVG units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A piece of vector art: an SVG file whose root gives its <c>width</c> and <c>height</c>, and may give
/// <c>data-pivot="x y"</c> (from the top left) and <c>data-border="left top right bottom"</c>. On a mesh it tiles.
/// </summary>
public sealed class Sprite : Texture, IAssetFile<Sprite>
{
    /// <summary>SVG units per unit of the world.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The widest and highest a drawing may be, in SVG units: its pixels at any size have to fit in memory.</summary>
    public const float MaxSide = 8192;

    private Sprite(string name, string filePath, Vector2 size) : base((int)size.X, (int)size.Y)
    {
        (Name, FilePath, Size) = (name, filePath, size);
        IsPremultiplied = true;
    }

    /// <summary>Lets a host start reading the art before it is first shown.</summary>
    public static event Action<Sprite>? Loaded;

    /// <summary>
    /// Raised when a material for meshes takes the sprite, which will tile on them, so that a host can draw it at the size
    /// that meshes want before the first of them is shown.
    /// </summary>
    public static event Action<Sprite>? Tiling;

    /// <summary>The path it was loaded by.</summary>
    public string Name { get; }

    public string FilePath { get; }

    /// <summary>In SVG units.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on the object's origin, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; private init; }

    public SpriteBorder Border { get; private init; }

    public bool HasBorder => Border != default;

    /// <summary>What the sprite covers in its object's xy plane, in units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <param name="path">Below the asset folder, without ".svg".</param>
    public static Sprite Load(string path) => AssetLibrary.Cached(path, Read);

    public override string ToString() => Name;

    internal void TakenForMeshes() => Tiling?.Invoke(this);

    private static Sprite Read(string path)
    {
        string file = path + ".svg";
        try
        {
            var sprite = AssetLibrary.ReadFile(file, onDisk => ReadWhole(path, onDisk));
            Loaded?.Invoke(sprite);
            return sprite;
        }
        catch (XmlException error)
        {
            throw new AssetException(file, XmlReasons.InWords(error), error);
        }
        catch (InvalidDataException error)
        {
            throw new AssetException(file, error.Message, error);
        }
    }

    /// <summary>
    /// Reads the root's sizes, and the rest of the file to its end, so that a drawing cut short, broken further down, or
    /// reaching outside itself is refused here, with its line, rather than drawn as nothing later on a thread of the
    /// renderer's.
    /// </summary>
    private static Sprite ReadWhole(string path, string onDisk)
    {
        using var reader = XmlReader.Create(new MemoryStream(DrawingBounds.Read(onDisk)), DrawingBounds.ReaderSettings);
        DrawingBounds.MoveToRoot(reader);
        var sprite = RootOf(path, onDisk, reader);
        DrawingBounds.Check(reader);
        return sprite;
    }

    private static Sprite RootOf(string path, string onDisk, XmlReader root)
    {
        int line = ((IXmlLineInfo)root).LineNumber;
        if (root.LocalName != "svg")
            throw Wrong(line, $"the root is <{root.Name}>, where a drawing's is <svg>");
        if (Numbers(root, "width", 1, line) is not [> 0 and <= MaxSide and var width]
            || Numbers(root, "height", 1, line) is not [> 0 and <= MaxSide and var height])
            throw Wrong(line, $"the root needs a `width` and a `height` above 0 and at most {MaxSide}");

        return new(path, onDisk, new(width, height))
        {
            Pivot = Numbers(root, "data-pivot", 2, line) is [var x, var y] ? new(x / width, 1 - y / height) : new(0.5f),
            Border = Numbers(root, "data-border", 4, line) is [var l, var t, var r, var b] ? new(l, t, r, b) : default,
        };
    }

    private static float[] Numbers(XmlReader root, string attribute, int count, int line)
    {
        string given = root.GetAttribute(attribute) ?? "";
        string[] words = given.Replace("px", "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        bool read = words.Length is 0 || words.Length == count;
        for (int i = 0; read && i < words.Length; i++)
        {
            read = float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                && float.IsFinite(numbers[i]);
        }
        if (!read)
        {
            string takes = count == 1 ? "a number" : $"{count} numbers";
            throw Wrong(line, $"`{attribute}` is \"{given}\", where it takes {takes}");
        }

        return numbers;
    }

    private static InvalidDataException Wrong(int line, string reason) => new($"line {line}: {reason}.");
}
