namespace Glintwick.Game;

/// <summary>An element: its "_name" and "_text", its attributes ("@name"), and its children in lists by name.</summary>
public sealed class XMLNode : Dictionary<string, object>
{
    public XMLNode() => this["_text"] = "";

    /// <summary>Walks a path in which names and list positions alternate, such as "table>0>StrIndex".</summary>
    public object? GetObject(string path)
    {
        object? found = this;
        foreach (string step in path.Split('>'))
        {
            if (found is XMLNode node)
                found = node.GetValueOrDefault(step);
            else if (found is XMLNodeList list)
                found = int.TryParse(step, out int position) ? list.ElementAtOrDefault(position) : null;
        }

        return found;
    }

    public XMLNodeList? GetNodeList(string path) => GetObject(path) as XMLNodeList;

    public XMLNode? GetNode(string path) => GetObject(path) as XMLNode;

    public string? GetValue(string path) => (GetObject(path) as string)?.Trim();
}

/// <summary>Elements in document order.</summary>
public sealed class XMLNodeList : List<XMLNode>
{
    public int Push(XMLNode node)
    {
        Add(node);
        return Count;
    }

    public XMLNode Pop()
    {
        var last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }
}
