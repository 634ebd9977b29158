using System.Xml;

namespace Gloamhall.Platform.Rendering;

/// <summary>
/// What a drawing may hold. It reads only itself: it refers to its own elements, by "#id", and to nothing else, neither a
/// file nor an address, whether in an attribute, an animation, a style or a style sheet. Its bytes, its nesting and its
/// elements are bounded, what its references repeat included, so that no drawing takes more than a share of memory and
/// time, or overflows the stack of the code that draws it. The renderer is handed a drawing only once it has passed here.
/// </summary>
public static class DrawingBounds
{
    /// <summary>The game's largest drawing is some 31 KB.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>The game's art nests 5 deep, 6 with what its &lt;use&gt; elements repeat.</summary>
    public const int MaxDepth = 64;

    /// <summary>The game's art holds at most 324 elements in a file.</summary>
    public const int MaxElements = 4_000;

    /// <summary>
    /// Elements as drawn, with what references repeat: the game's art draws at most some 400. Each may cover the whole
    /// picture, so this bounds the time that a picture takes to rasterise, to some seconds on the thread pool.
    /// </summary>
    public const int MaxDrawn = 10_000;

    private const string XmlnsNamespace = "http://www.w3.org/2000/xmlns/";

    /// <summary>The only reader that a drawing is read with: without a DTD, and with nothing that fetches.</summary>
    public static XmlReaderSettings ReaderSettings => new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>The bytes of a drawing's file, no more of them than <see cref="MaxBytes"/>, if it is an ordinary file.</summary>
    /// <exception cref="InvalidDataException">The file is larger.</exception>
    /// <exception cref="UnfitFileException">A pipe, a device or a socket, or a file that grew while it was read.</exception>
    public static byte[] Read(string onDisk)
    {
        try
        {
            return OrdinaryFile.ReadAll(onDisk, MaxBytes);
        }
        catch (UnfitFileException error) when (error.Kind == UnfitFile.TooLarge)
        {
            throw TooLarge();
        }
    }

    /// <summary>Reads up to the root, refusing a style sheet that the drawing takes from elsewhere.</summary>
    /// <exception cref="InvalidDataException">The drawing names a style sheet.</exception>
    /// <exception cref="XmlException">There is no root, or what comes before it is not well-formed.</exception>
    public static void MoveToRoot(XmlReader reader)
    {
        while (reader.Read() && reader.NodeType != XmlNodeType.Element)
            RefuseStyleSheet(reader);
    }

    /// <summary>Reads the drawing to its end, from its root, where <see cref="MoveToRoot"/> left the reader.</summary>
    /// <exception cref="InvalidDataException">It refers outside itself, or is larger than a drawing may be.</exception>
    /// <exception cref="XmlException">It is not well-formed.</exception>
    public static void Check(XmlReader reader)
    {
        var drawing = new DrawingGraph();
        var open = new Stack<int>();
        int inStyle = -1;
        do
        {
            int line = ((IXmlLineInfo)reader).LineNumber;
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    if (reader.Depth >= MaxDepth)
                        throw Wrong(line, $"it nests elements more than {MaxDepth} deep");
                    if (drawing.Count == MaxElements)
                        throw Wrong(line, $"it holds more than {MaxElements} elements");
                    int element = drawing.Add(line, open.Count > 0 ? open.Peek() : -1);
                    if (inStyle < 0 && reader.LocalName == "style")
                        inStyle = reader.Depth;
                    CheckAttributes(reader, drawing, element, line);
                    if (!reader.IsEmptyElement)
                        open.Push(element);
                    else if (inStyle == reader.Depth)
                        inStyle = -1;
                    break;
                case XmlNodeType.EndElement:
                    open.Pop();
                    if (inStyle == reader.Depth)
                        inStyle = -1;
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA when inStyle >= 0:
                    StyleReferences.Check(reader.Value, line, styleSheet: true, drawing.ReferencesOf(open.Peek()));
                    break;
                case XmlNodeType.ProcessingInstruction:
                    RefuseStyleSheet(reader);
                    break;
            }
        }
        while (reader.Read());

        drawing.CheckAsDrawn();
    }

    internal static InvalidDataException Wrong(int line, string reason) => new($"line {line}: {reason}.");

    private static void RefuseStyleSheet(XmlReader reader)
    {
        if (reader is { NodeType: XmlNodeType.ProcessingInstruction, Name: "xml-stylesheet" })
            throw Wrong(((IXmlLineInfo)reader).LineNumber, StyleReferences.Outside(StyleReferences.SheetOf(reader.Value)));
    }

    private static void CheckAttributes(XmlReader reader, DrawingGraph drawing, int element, int line)
    {
        var references = drawing.ReferencesOf(element);
        string? animated = null;
        List<string> animatedValues = [];
        while (reader.MoveToNextAttribute())
        {
            string name = reader.LocalName, value = reader.Value;
            if (reader.NamespaceURI == XmlnsNamespace)
                continue;
            if (name is "href" or "src")
                references.Add(StyleReferences.OwnElement(value, line));
            else if (name == "id" && reader.NamespaceURI.Length == 0)
                drawing.Name(element, value);
            else
                StyleReferences.Check(value, line, styleSheet: name == "style", references);

            if (name == "attributeName")
                animated = value[(value.IndexOf(':') + 1)..];
            else if (name is "to" or "from" or "by")
                animatedValues.Add(value);
            else if (name == "values")
                animatedValues.AddRange(value.Split(';'));
        }

        reader.MoveToElement();
        if (animated is "href" or "src")
        {
            foreach (string value in animatedValues)
                references.Add(StyleReferences.OwnElement(value, line));
        }
    }

    private static InvalidDataException TooLarge() => new($"It is larger than {MaxBytes >> 20} MB, the most that a drawing may be.");
}
