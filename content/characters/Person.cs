namespace Linervale.Content;

/// <summary>A jointed person, <see cref="Fit.PersonHeight"/> tall, who stands on the origin of its node and faces +Z.</summary>
public sealed class Person
{
    /// <summary>The scale of a guest's root, which its figure undoes.</summary>
    public const float GuestRootScale = 20;

    /// <summary>Where the bottom of a carried stack belongs, for the carrying arms to be under it.</summary>
    public static readonly Vector3 TrayPoint = new(0, 1.2f, 1);

    /// <summary>The captain's local position on the hoverboard. Raised off the deck like this, he takes up his riding stance.</summary>
    public static readonly Vector3 RidingPosition = new(0, 0.5f, 0);

    private const float ArmSplay = 12;

    /// <summary>Everyone looks up a little, so that the camera sees faces rather than scalps.</summary>
    private const float ChinLift = -17;

    private readonly Node[] _joints = new Node[(int)Joint.Grip + 1];

    private Person(Node parent, Look look, AnimationGraph graph)
    {
        Node = parent.Child("Body");
        var hips = Attach(Joint.Hips, Node, Vector3.UnitY * Anatomy.HipHeight);
        var torso = Attach(Joint.Torso, hips, Vector3.Zero);
        Attach(Joint.Head, torso, Anatomy.Neck).LocalRotation = Rotations.Euler(ChinLift, 0, 0);
        Attach(Joint.Eyes, Head, Anatomy.HeadCentre);
        for (var limb = 0; limb < 2; limb++)
        {
            var side = new Vector3(1 - 2 * limb, 1, 1);
            var arm = Attach(Joint.RightArm + limb, torso, Anatomy.Shoulder * side);
            arm.LocalRotation = Rotations.Euler(0, 0, ArmSplay * side.X);
            Attach(Joint.RightForearm + limb, arm, -Vector3.UnitY * Anatomy.UpperArm);
            var thigh = Attach(Joint.RightThigh + limb, hips, Vector3.UnitX * Anatomy.HipSpread * side);
            Attach(Joint.RightShin + limb, thigh, -Vector3.UnitY * Anatomy.Thigh);
        }

        Attach(Joint.Grip, _joints[(int)Joint.RightForearm], -Vector3.UnitY * Anatomy.Forearm);
        Wear(look);
        Animator = Node.Add(new Animator(graph) { Joints = _joints });
    }

    /// <summary>The body, which carries the animator. Anything added to it is in world units.</summary>
    public Node Node { get; }

    public Animator Animator { get; }

    /// <summary>The right hand. The poses keep what it holds upright.</summary>
    public Node Hand => _joints[(int)Joint.Grip];

    /// <summary>The head, which turns about the neck; the crown is about 1 above it.</summary>
    public Node Head => _joints[(int)Joint.Head];

    public Node Hips => _joints[(int)Joint.Hips];

    /// <summary>A passenger, under a root of scale <see cref="GuestRootScale"/>.</summary>
    public static Person Guest(Node root, Look look)
    {
        var guest = new Person(root, look, GuestMoves.Graph);
        guest.Node.LocalScale = new Vector3(1 / GuestRootScale);
        return guest;
    }

    /// <summary>A worker who walks, carries and cleans. Add it before the worker's other children.</summary>
    public static Person Staff(Node root, Look uniform)
    {
        var worker = new Person(root, uniform, CrewMoves.Staff);
        worker.Node.Add(new Duster(worker));
        return worker;
    }

    public static Person Captain(Node root) => new(root, Uniforms.Captain, CrewMoves.Captain);

    /// <summary>Someone who stays at a post, with one of the graphs of <see cref="PostMoves"/>.</summary>
    public static Person Standing(Node parent, Look look, AnimationGraph moves, Vector3 at = default, float yaw = 0)
    {
        var figure = new Person(parent, look, moves);
        figure.Node.LocalPosition = at;
        figure.Node.LocalRotation = Rotations.Yaw(yaw);
        return figure;
    }

    /// <summary>Becomes someone else, from head to toe.</summary>
    public void Wear(Look look)
    {
        var parts = look.Parts;
        Show(Joint.Torso, parts.Torso);
        Show(Joint.Head, parts.Head);
        Show(Joint.Eyes, Heads.Eyes).Enabled = look.Shades is null;
        for (var limb = 0; limb < 2; limb++)
        {
            Show(Joint.RightArm + limb, parts.UpperArm);
            Show(Joint.RightForearm + limb, parts.Forearm);
            Show(Joint.RightThigh + limb, parts.Thigh);
            Show(Joint.RightShin + limb, parts.Shin);
        }
    }

    private Node Attach(Joint joint, Node parent, Vector3 at) => _joints[(int)joint] = parent.Child(joint.ToString(), at);

    private MeshView Show(Joint joint, Model part)
    {
        var node = _joints[(int)joint];
        var view = node.Get<MeshView>() ?? part.Dress(node);
        view.Mesh = part.Mesh;
        return view;
    }
}
