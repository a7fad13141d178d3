using System.CommandLine;

namespace Linervale.Playtest;

/// <summary>The <c>--floor N</c> of the verbs that have one.</summary>
public static class FloorOption
{
    public static Option<int?> Create(string description)
    {
        var option = new Option<int?>("--floor") { Description = $"{description} 4 is the second ship's." };
        return option.AcceptOnlyFromAmong([.. FloorFacts.All.Select(floor => $"{floor.Number}")]);
    }
}
