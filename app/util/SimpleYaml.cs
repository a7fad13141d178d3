using System.Diagnostics.CodeAnalysis;

namespace Velmora.Core;

/// <summary>A node of indented "name: value" text, with "- item" and "[a, b]" lists of plain values.</summary>
public sealed class SimpleYaml
{
    private const string VersionDirective = "%YAML";
    private const string TagDirective = "%TAG";

    private readonly Dictionary<string, SimpleYaml> _children = [];
    private readonly List<string> _values = [];

    private SimpleYaml(string name) => Name = name;

    /// <summary>The document's version directive; only the root has one.</summary>
    public string YamlVersion { get; private set; } = "";

    /// <summary>The document's tag directive; only the root has one.</summary>
    public string Tag { get; private set; } = "";

    public string Name { get; }

    public string Value { get; private set; } = "";

    public IReadOnlyList<string> Values => _values;

    public int CountOfChild => _children.Count;

    public SimpleYaml? this[string name] => _children.GetValueOrDefault(name);

    public bool HasChild(string name) => _children.ContainsKey(name);

    /// <summary>False for empty text and for a line that is neither a directive, a comment, a list item nor a named value.</summary>
    public static bool TryParseYaml(string? text, [NotNullWhen(true)] out SimpleYaml? root)
    {
        root = null;
        if (string.IsNullOrWhiteSpace(text))
            return false;

        var document = new SimpleYaml("");
        var open = new Stack<(int Indent, SimpleYaml Node)>([(-1, document)]);
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (document.ReadHeader(line))
                continue;

            // A list item may stand at its owner's indentation.
            var isItem = line.StartsWith("- ", StringComparison.Ordinal);
            var indent = raw.Length - raw.TrimStart().Length + (isItem ? 1 : 0);
            while (open.Peek().Indent >= indent)
                open.Pop();

            var owner = open.Peek().Node;
            if (isItem)
                owner._values.Add(Unquote(line[1..]));
            else if (line.Split(':', 2) is [{ Length: > 0 } name, var value])
                open.Push((indent, owner.AddChild(name.Trim(), value.Trim())));
            else
                return false;
        }

        root = document;
        return true;
    }

    /// <summary>Takes the lines that hold no data: directives, document marks, comments and blanks.</summary>
    private bool ReadHeader(string line)
    {
        if (line.StartsWith(VersionDirective, StringComparison.Ordinal))
            YamlVersion = line[VersionDirective.Length..].Trim();
        else if (line.StartsWith(TagDirective, StringComparison.Ordinal))
            Tag = line[TagDirective.Length..].Trim();
        return line is "" or ['%' or '#', ..] or ['-', '-', '-', ..];
    }

    private SimpleYaml AddChild(string name, string value)
    {
        var child = _children[name] = new SimpleYaml(name);
        if (value is ['[', .. var items, ']'])
            child._values.AddRange(items.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Unquote));
        else
            child.Value = Unquote(value);
        return child;
    }

    private static string Unquote(string value) => value.Trim() switch
    {
        ['"', .. var inner, '"'] => inner,
        ['\'', .. var inner, '\''] => inner,
        var plain => plain,
    };
}
