using Linervale.Game;

namespace Linervale.Content;

/// <summary>A purchase as a deck plan sees it: something that leads on to other purchases.</summary>
public sealed class Mat(PurchaseMat component, List<Node> shows, List<Node>? hides)
{
    public PurchaseMat Component => component;

    public Node Node => component.Node;

    /// <summary>Puts other mats on sale once this one is bought.</summary>
    public Mat LeadsTo(params IEnumerable<Mat> next) => Shows(next.Select(mat => mat.Node));

    /// <summary>Keeps nodes off until this is bought.</summary>
    public Mat Shows(params IEnumerable<Node> nodes)
    {
        shows.AddRange(nodes.Select(node => node.Off()));
        return this;
    }

    public Mat Hides(params IEnumerable<Node> nodes)
    {
        (hides ?? throw new InvalidOperationException($"{Node.Name} can hide nothing but itself.")).AddRange(nodes);
        return this;
    }

    /// <summary>Puts the mat on sale as soon as its parent is on.</summary>
    public Mat OnSale()
    {
        Node.Active = true;
        return this;
    }

    public Mat RaisesShipLevel()
    {
        (component as Unlock_Area ?? throw new InvalidOperationException($"{Node.Name} cannot raise the ship's level.")).upgradeShip = true;
        return this;
    }
}
