using Linervale.Content;

namespace Linervale.Tests;

/// <summary>Empty surfaces for a test to put its widgets on.</summary>
internal static class Blank
{
    public static Node Screen(int order = 0) => Scene.Add(new Node("Root")).AddScreen("Screen", order);

    public static Node Box(Pin pin) => Screen().AddBox("Box", pin);
}
