/*
 * Pairs two bodies and tells the components of both nodes when a touch starts, lasts and stops.
 * Physics begins a contact, which enters itself in both bodies' lists, reviews it in steps where
 * either body changed, and has it report in each step. Once a review finds no touch, that step's
 * report sends the exit and Physics releases the object for reuse.
 */
namespace Velmora.Engine;

/// <summary>Two bodies that touch. Contacts are reused, since walkers make and end them all the time.</summary>
internal sealed class Contact
{
    private static readonly Stack<Contact> Spare = new();

    private (Collider First, Collider Second) _touch;
    private bool _isNew;

    public Body First { get; private set; } = null!;

    public Body Second { get; private set; } = null!;

    public bool HasEnded { get; private set; }

    public static Contact Begin(Body first, Body second, (Collider, Collider) touch)
    {
        var contact = Spare.TryPop(out var spare) ? spare : new();
        (contact.First, contact.Second, contact._touch, contact._isNew, contact.HasEnded) = (first, second, touch, true, false);
        first.Contacts.Add(contact);
        second.Contacts.Add(contact);
        return contact;
    }

    /// <summary>Looks again after one of the bodies moved or changed.</summary>
    public void Review()
    {
        var touch = First.FindTouch(Second);
        HasEnded = touch is null;
        // Keeps the last touching pair when none is left, because the exit report still has to
        // name two colliders.
        _touch = touch ?? _touch;
    }

    public void Report()
    {
        if (HasEnded)
        {
            Tell(_touch.First, Callback.ContactExit, _touch.Second);
            Tell(_touch.Second, Callback.ContactExit, _touch.First);
            return;
        }

        // In its first step a contact sends enter and then stay; later steps send stay alone.
        if (_isNew)
            TellBoth(Callback.ContactEnter);
        _isNew = false;
        TellBoth(Callback.ContactStay);
    }

    public void Release()
    {
        First.Contacts.Remove(this);
        Second.Contacts.Remove(this);
        (First, Second, _touch) = (null!, null!, default);
        Spare.Push(this);
    }

    /// <summary>
    /// An exit gets through even when the other collider is off, since switching it off is one way
    /// for a touch to end.
    /// </summary>
    private static void Tell(Collider own, Callback callback, Collider other)
    {
        // An earlier callback of this step may have switched either side off.
        if (!own.IsOn || (callback != Callback.ContactExit && !other.IsOn))
            return;

        foreach (var component in own.Node.Components)
            component.Send(callback, other);
    }

    private void TellBoth(Callback callback)
    {
        if (First.Listens)
            Tell(_touch.First, callback, _touch.Second);
        if (Second.Listens)
            Tell(_touch.Second, callback, _touch.First);
    }
}
