namespace Linervale.Content;

/// <summary>A straight piece of the deck's starboard edge. What is built for it runs along Z, with the sea towards +X.</summary>
internal readonly record struct HullSection(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    /// <summary>Whether the piece runs with the keel, amidships.</summary>
    public bool IsStraight => From.X == To.X;

    public bool FacesAstern => To.X > From.X;

    private Vector3 Middle => ((From + To) / 2).AtHeight(0);

    private float Yaw => MathF.Atan2(To.X - From.X, To.Y - From.Y) / Maths.RadiansPerDegree;

    /// <summary>A model placed on this piece and on its twin to port.</summary>
    public Model Mirrored(Model model) => new Model().Add(model).Turn(Yaw).At(Middle).MirrorX();

    /// <summary>Keeps everybody aboard along this piece and its twin.</summary>
    public void Fence(Node hull)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
            hull.Child("Rail", Middle with { X = Middle.X * side }, Yaw * side).Solid(1, Length + 0.6f, new(0.15f * side, 0, 0));
    }
}
