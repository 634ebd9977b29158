namespace Gloamhall.Platform.Rendering;

/// <summary>
/// A drawing's elements, what each holds and what each refers to, for what they come to as drawn: a &lt;use&gt; draws what
/// it names again, a fill its gradient or pattern, so a few lines can ask for a great many elements, or for themselves.
/// Walked without recursion, as a drawing has to be proven shallow before anything recursive may see it.
/// </summary>
internal sealed class DrawingGraph
{
    private readonly List<int> lines = [];
    private readonly List<List<int>> children = [];
    private readonly List<List<string>> references = [];
    private readonly Dictionary<string, int> ids = [];

    public int Count => lines.Count;

    /// <returns>The new element.</returns>
    public int Add(int line, int parent)
    {
        lines.Add(line);
        children.Add([]);
        references.Add([]);
        if (parent >= 0)
            children[parent].Add(Count - 1);
        return Count - 1;
    }

    /// <summary>The ids that an element refers to; the caller adds to them.</summary>
    public List<string> ReferencesOf(int element) => references[element];

    /// <summary>As a renderer finds an element by its id, the first of that id counts.</summary>
    public void Name(int element, string id) => ids.TryAdd(id.Trim(), element);

    /// <summary>Follows every reference from the root, counting each element as often as it is drawn.</summary>
    /// <exception cref="InvalidDataException">An element refers to itself, or what it draws is too deep or too much.</exception>
    public void CheckAsDrawn()
    {
        var drawn = new long[Count];
        var depth = new int[Count];
        var state = new Visit[Count];
        var path = new Stack<(int Element, int Next)>();
        path.Push((0, 0));
        state[0] = Visit.Open;
        while (path.TryPop(out var at))
        {
            var (next, reference) = EdgeOf(at.Element, at.Next);
            if (next < 0 && reference is null)
            {
                Close(at.Element, drawn, depth);
                state[at.Element] = Visit.Closed;
                continue;
            }

            path.Push((at.Element, at.Next + 1));
            if (next < 0)
                continue;
            if (state[next] == Visit.Open)
                throw DrawingBounds.Wrong(lines[at.Element], $"\"#{reference}\" refers back to an element that holds it");
            if (state[next] == Visit.New)
            {
                state[next] = Visit.Open;
                path.Push((next, 0));
            }
        }
    }

    private enum Visit : byte
    {
        New,
        Open,
        Closed,
    }

    /// <summary>
    /// The element that an element's edge leads to: its children first, then what it refers to. A reference to an id that
    /// the drawing lacks leads nowhere, and is given with -1.
    /// </summary>
    private (int Next, string? Reference) EdgeOf(int element, int edge)
    {
        var held = children[element];
        if (edge < held.Count)
            return (held[edge], null);
        edge -= held.Count;
        if (edge >= references[element].Count)
            return (-1, null);
        string id = references[element][edge];
        return (ids.GetValueOrDefault(id, -1), id);
    }

    private void Close(int element, long[] drawn, int[] depth)
    {
        long count = 1;
        int deepest = 0;
        for (int edge = 0; EdgeOf(element, edge) is var (next, reference) && (next >= 0 || reference is not null); edge++)
        {
            if (next < 0)
                continue;
            count = Math.Min(count + drawn[next], DrawingBounds.MaxDrawn + 1L);
            deepest = Math.Max(deepest, depth[next]);
        }

        (drawn[element], depth[element]) = (count, deepest + 1);
        if (count > DrawingBounds.MaxDrawn)
        {
            throw DrawingBounds.Wrong(lines[element],
                $"with what its references repeat, it draws more than {DrawingBounds.MaxDrawn} elements");
        }
        if (depth[element] > DrawingBounds.MaxDepth)
        {
            throw DrawingBounds.Wrong(lines[element],
                $"with what its references repeat, it nests elements more than {DrawingBounds.MaxDepth} deep");
        }
    }
}
