/*
 * Holds the bodies, their grid and the live contacts, and turns movement into contact callbacks
 * step by step. A step settles the changed bodies, reviews their contacts, looks for new ones and
 * reports last. Raycast tests shapes where they stand now, while FindOverlapping uses the grid and
 * the shapes of the last step.
 */
namespace Velmora.Engine;

/// <summary>Finds and reports contacts, and answers questions about colliders.</summary>
public static class Physics
{
    private static readonly BroadPhase Grid = new();
    private static readonly List<Contact> Contacts = [];

    internal static Roster<Body> Bodies { get; } = new();

    /// <summary>The nearest collider that a ray meets, triggers included.</summary>
    public static Collider? Raycast(Ray ray, Func<Collider, bool>? accept = null)
    {
        (Collider? Collider, float Distance) nearest = (null, float.MaxValue);
        foreach (var body in Bodies)
        {
            foreach (var collider in body.Colliders)
            {
                // The filter is asked only about a hit nearer than the best so far, so it does not
                // see each collider on the ray.
                if (collider.Shape.HitBy(ray) is { } distance && distance < nearest.Distance && (accept?.Invoke(collider) ?? true))
                    nearest = (collider, distance);
            }
        }

        return nearest.Collider;
    }

    /// <summary>Adds to a list the colliders that overlapped a volume at the last physics step.</summary>
    public static void FindOverlapping(in Prism volume, List<Collider> found)
    {
        using var near = Scratch<Body>.Borrow();
        Grid.Search(volume.Bounds, near.Items);
        foreach (var body in near.Items)
        {
            foreach (var collider in body.Colliders)
            {
                if (collider.SettledShape.Overlaps(volume))
                    found.Add(collider);
            }
        }
    }

    internal static void Step()
    {
        using var changed = Scratch<Body>.Borrow();
        foreach (var body in Bodies)
        {
            if (!body.Settle())
                continue;

            Grid.Place(body);
            changed.Items.Add(body);
        }

        // Waits until all changed bodies are settled and placed, so that two that both moved are
        // compared at their new shapes.
        foreach (var body in changed.Items)
        {
            foreach (var contact in body.Contacts)
                contact.Review();
            // A body without colliders left the grid when it was placed, and the review has ended
            // its contacts, so it can be dropped.
            if (body.Colliders.Count > 0)
                BeginNewContacts(body);
            else
                Bodies.Remove(body);
        }

        Report();
    }

    private static void BeginNewContacts(Body body)
    {
        using var near = Scratch<Body>.Borrow();
        Grid.Search(body.Bounds, near.Items);
        foreach (var other in near.Items)
        {
            // If both bodies changed, the pass of the first begins the contact and IsTouching
            // keeps the second from adding a duplicate.
            if (other != body && (body.Listens || other.Listens) && body.FindTouch(other) is { } touch && !body.IsTouching(other))
                Contacts.Add(Contact.Begin(body, other, touch));
        }
    }

    private static void Report()
    {
        // Closes gaps in place: if the second of three contacts has ended, the third moves to
        // index 1 and the last entry is cut.
        var kept = 0;
        for (var i = 0; i < Contacts.Count; i++)
        {
            var contact = Contacts[i];
            contact.Report();
            if (contact.HasEnded)
                contact.Release();
            else
                Contacts[kept++] = contact;
        }

        Contacts.RemoveRange(kept, Contacts.Count - kept);
    }
}
