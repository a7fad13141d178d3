namespace Linervale.Playtest;

/// <summary>The problems that the checks find, each a sentence that names its object, and each told once.</summary>
public sealed class Findings
{
    private readonly HashSet<string> _told = [];

    public IReadOnlyCollection<string> Sentences => _told;

    public int Count => _told.Count;

    public void Add(string sentence)
    {
        if (_told.Add(sentence))
            Console.WriteLine(sentence);
    }

    public void Add(Node node, string predicate) => Add($"{node.Path} {predicate}.");

    public void Unless(bool isRight, Node node, string predicate)
    {
        if (!isRight)
            Add(node, predicate);
    }

    public static string Place(Vector3 point) => $"({point.X:0.#}, {point.Z:0.#})";
}
