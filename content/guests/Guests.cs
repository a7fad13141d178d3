/*
 * Builds the node tree that a guest is copied from: the body, controller, collider, request
 * bubble, hand models and outfit changer. Each holiday look has its own template and the VIP
 * another, all through Build. The person is made first, because the controller takes its animator
 * and the hand models hang on its body.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The templates that guests are copied from.</summary>
public static class Guests
{
    private const float WalkingSpeed = 3.4f;
    private const float SlideSpeed = 7;
    private const float Girth = 0.9f;

    /// <summary>One unit of the world, under a guest's root.</summary>
    private const float Unit = 1 / Person.GuestRootScale;

    /// <summary>
    /// Worked out once and shared by each guest that is built. Pictures.Of parses most requests by
    /// name as a Pickable_Objects value, so a new request needs a matching name there or its own
    /// case.
    /// </summary>
    private static readonly (Canvas_Images Request, string Name, Sprite Picture)[] Requests =
        [.. Enum.GetValues<Canvas_Images>().Select(request => (request, request.ToString(), Pictures.Of(request)))];

    /// <summary>One for each holiday look.</summary>
    public static IReadOnlyList<Template> Templates { get; } = [.. GuestLooks.Holiday.Select(look => new Template(() => Build(look, isVip: false)))];

    public static Template Vip { get; } = new(() => Build(GuestLooks.Vip, isVip: true));

    private static Node Build(Look look, bool isVip)
    {
        // The root is scaled, so sizes meant in world units are multiplied by Unit, which cancels
        // that scale for the collider and the canvas.
        var root = new Node(isVip ? "VIP" : "Guest") { Tag = Tags.Ai, LocalScale = new(Person.GuestRootScale) };
        var person = Person.Guest(root, look);
        var guest = root.Add(new Ai_Controller
        {
            isVIP = isVip,
            isAskSpecialObject = isVip,
            Anim = person.Animator,
            Agent = root.Add(new NavAgent { Speed = WalkingSpeed }),
            boxCollider = root.Add(new BoxCollider
            {
                IsTrigger = true,
                Center = new Vector3(0, Fit.PersonHeight / 2, 0) * Unit,
                Size = new Vector3(Girth, Fit.PersonHeight, Girth) * Unit,
            }),
            canvas = AddRequests(root),
            objectsInHand = HandModels.AddTo(person),
            Sleeping_Effect = person.Node.AddEffect(Effects.Sleep, new(0.3f, Fit.Bed + 0.9f, -Fit.BedLength)),
        });

        // The mover runs backwards along a slide's path.
        root.Add(new Slide_Movement { speed = -SlideSpeed, Enabled = false });
        root.Add(new DressCode(guest, person, look));
        return root;
    }

    private static Canvas AddRequests(Node root)
    {
        var canvas = root.AddRequestCanvas(new Vector3(0, Fit.PersonHeight + 0.35f, 0) * Unit);
        foreach (var (request, name, picture) in Requests)
        {
            // These two requests get the scarce form of bubble; the name passed is the enum
            // member's own in both branches.
            if (request is Canvas_Images.Key or Canvas_Images.SwimTube)
                canvas.AddScarceRequest(name, picture);
            else
                canvas.AddRequest(name, picture);
        }

        return canvas;
    }
}
