/*
 * Turns XML text into a tree of nodes in one pass, with a cursor that only moves forward. Parse
 * starts a stack of open elements with a nameless root; text gathers in a buffer, and a named tag
 * hands it to the innermost open element before opening or closing one. A node keeps its tag name
 * under "_name", text under "_text", attributes under "@" plus their name, and children in a list
 * under their tag name. Parse resets the fields that hold this state, so an instance reads one
 * document at a time.
 */
using System.Text;

namespace Glintwick.Game;

/// <summary>
/// A forgiving reader for the string table's XML. It reports nothing and decodes no entities. Only a space separates the
/// words in a tag, so a tag that closes itself needs one before its slash.
/// </summary>
public sealed class XMLParser
{
    private const char LT = '<', GT = '>', SLASH = '/', SPACE = ' ', EQUALS = '=', QUOTE = '"', QUOTE2 = '\'';
    private const string CDataStart = "<![CDATA[";

    private readonly XMLNodeList open = [];
    private readonly StringBuilder text = new();
    private string content = "";
    private int cursor;

    private bool AtEnd => cursor >= content.Length;

    public XMLNode Parse(string content)
    {
        (this.content, cursor) = (content, 0);
        text.Clear();
        open.Clear();
        open.Push(new XMLNode());
        while (!AtEnd)
        {
            if (SkipMarkup())
                continue;

            char c = content[cursor++];
            if (c == LT)
                ReadTag();
            else
                text.Append(c);
        }

        return open[0];
    }

    /// <summary>Passes a meta tag, a comment or a CDATA section, of which only the last leaves a trace.</summary>
    private bool SkipMarkup()
    {
        // Tested before "<!", which would take a CDATA section for a comment and lose its text.
        if (Take(CDataStart))
            text.Append(TakeThrough("]]>"));
        else if (Take("<?"))
            SkipMeta();
        else if (Take("<!"))
            TakeThrough("-->");
        else
            return false;
        return true;
    }

    /// <summary>The question mark that opens a meta tag may also close it, as in "&lt;?&gt;".</summary>
    private void SkipMeta()
    {
        int end = content.IndexOf("?>", cursor - 1, StringComparison.Ordinal);
        cursor = end < 0 ? content.Length : end + 2;
    }

    private void ReadTag()
    {
        string name = TakeUntil(SPACE, GT);
        if (AtEnd)
            return;

        if (name.Length > 0)
        {
            // The text belongs to the element open before this tag, so it is stored before the
            // stack changes. It is appended because a child may split it: in "<a>x<b />y</a>", a
            // holds "x" when b opens and "xy" once a closes.
            open[^1]["_text"] = $"{open[^1]["_text"]}{text}";
            text.Clear();
            if (name[0] == SLASH)
                CloseElement();
            else
                OpenElement(name);
        }

        ReadAttributes();
    }

    private void OpenElement(string name)
    {
        var element = new XMLNode { ["_name"] = name };
        if (open[^1].GetValueOrDefault(name) is not XMLNodeList siblings)
            open[^1][name] = siblings = [];
        siblings.Push(element);
        open.Push(element);
    }

    private void CloseElement()
    {
        // The closing tag's name is not compared: the innermost element closes. The root stays, so
        // open[^1] exists even after a surplus closing tag.
        if (open.Count > 1)
            open.Pop();
    }

    private void ReadAttributes()
    {
        string name = "";
        bool awaitsValue = false;
        void Store(object value)
        {
            if (name.Length > 0)
                open[^1][$"@{name}"] = value;
            (name, awaitsValue) = ("", false);
        }

        while (!AtEnd)
        {
            if (SkipMarkup())
                continue;
            if (Take("/>"))
            {
                // Comes before the close, which would make the parent the target. A name still
                // pending gets true here, but an empty string before a plain ">".
                Store(true);
                CloseElement();
                return;
            }

            char c = content[cursor++];
            if (c == GT || awaitsValue && c == SPACE)
            {
                Store("");
            }
            else if (awaitsValue && c is QUOTE or QUOTE2)
            {
                Store(TakeUntil(QUOTE, QUOTE2));
                cursor++;
            }
            else if (name.Length > 0 && c is SPACE or EQUALS)
            {
                awaitsValue = true;
            }
            else if (!awaitsValue && c != SPACE)
            {
                name += c;
            }

            if (c == GT)
                return;
        }
    }

    private bool Take(string expected)
    {
        bool found = content.AsSpan(cursor).StartsWith(expected);
        cursor += found ? expected.Length : 0;
        return found;
    }

    private string TakeUntil(char one, char other) => TakeTo(content.IndexOfAny([one, other], cursor), 0);

    private string TakeThrough(string end) => TakeTo(content.IndexOf(end, cursor, StringComparison.Ordinal), end.Length);

    private string TakeTo(int index, int skip)
    {
        string taken = index < 0 ? content[cursor..] : content[cursor..index];
        // Without an end mark the rest is taken, and the skip may carry the cursor past the end.
        // AtEnd allows for that and must be checked before content is read again.
        cursor += taken.Length + skip;
        return taken;
    }
}
