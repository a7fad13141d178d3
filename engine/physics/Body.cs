namespace Velmora.Engine;

/// <summary>The colliders of one node that are on. Contacts are between bodies, so a pair of nodes hears each event once.</summary>
internal sealed class Body(Node node)
{
    private int _placementVersion;
    private bool _hasChanged;

    public List<Collider> Colliders { get; } = new(1);

    public List<Contact> Contacts { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Whether any component of the node wants to hear of contacts.</summary>
    public bool Listens { get; private set; }

    /// <summary>The cells of the broad phase that hold the body.</summary>
    public CellRange Cells { get; set; } = CellRange.Empty;

    /// <summary>The last search that met the body, so that one lying in several cells is found once.</summary>
    public long LastSearch { get; set; }

    /// <summary>The body that a node's colliders share, once one of them has been on.</summary>
    public static Body? Of(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Collider { Body: { } shared })
                return shared;
        }

        return null;
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        MarkChanged();
        Physics.Bodies.Add(this);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        MarkChanged();
    }

    public void MarkChanged() => _hasChanged = true;

    /// <summary>Takes in any move or change since the last step, and says whether there was one.</summary>
    public bool Settle()
    {
        if (!_hasChanged && _placementVersion == node.PlacementVersion)
            return false;

        _hasChanged = false;
        _placementVersion = node.PlacementVersion;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var shape = Colliders[i].SettledShape = Colliders[i].Shape;
            Bounds = i == 0 ? shape.Bounds : Bounds.Union(shape.Bounds);
        }

        Listens = false;
        foreach (var component in node.Components)
            Listens |= component.Hears(Callbacks.AnyContact);
        return true;
    }

    /// <summary>A collider of this body and one of the other that touch, if there are any.</summary>
    public (Collider Own, Collider Other)? FindTouch(Body other)
    {
        foreach (var own in Colliders)
        {
            foreach (var theirs in other.Colliders)
            {
                var canTouch = (own.IsTrigger || theirs.IsTrigger) && own.MayTouch(theirs) && theirs.MayTouch(own);
                if (canTouch && own.SettledShape.Overlaps(theirs.SettledShape))
                    return (own, theirs);
            }
        }

        return null;
    }

    public bool IsTouching(Body other)
    {
        foreach (var contact in Contacts)
        {
            if (contact.First == other || contact.Second == other)
                return true;
        }

        return false;
    }
}
