namespace Velmora.UIv2;

/// <summary>Draws the particles of the emitter on its object as quads of the interface, so that they are sorted and masked with it.</summary>
public sealed class UIParticle : Graphic
{
    private const float HALF_PI = MathF.PI / 2;

    private static readonly Texture White = new(1, 1, static texture => texture[0, 0] = Color.White);

    private readonly List<Particle> infos = [];
    private Sprite? _sprite;

    /// <summary>A replay restarts the emitters under this object too.</summary>
    public bool WithChildren { get; set; } = true;

    public ParticleEmitter? Particle { get; private set; }

    /// <summary>It is given the texture of the emitter's material.</summary>
    public Material? Material { get; set; }

    public Texture? mainTexture => Material is null ? White : Material.Texture;

    public void Replay() => Particle?.Restart(WithChildren);

    protected override void OnCreate()
    {
        Particle = Node.Get<ParticleEmitter>();
        Particle?.IsDrawnInWorld = false;
        Material ??= new();
        Material.Texture = Particle?.Style.Material.Texture;
    }

    protected override void OnDestroy() => Particle = null;

    protected override void Populate(UiMesh mesh, Rect rect)
    {
        if (!IsOn || Particle is not { } emitter)
            return;

        if (_sprite?.Texture != mainTexture)
            _sprite = mainTexture is { } texture ? new(texture) : null;
        mesh.Sprite = _sprite;

        infos.Clear();
        emitter.Collect(infos);
        foreach (var particle in infos)
            AddQuad(mesh, particle, Node.ToLocal(particle.Position).AsVector2() / (emitter.ScalesByShape ? Canvas.ScreenScale : 1));
    }

    private static void AddQuad(UiMesh mesh, in Particle particle, Vector2 centre)
    {
        var (half, angle) = (particle.Size.AsVector2() / 2, -particle.Roll * Maths.RadiansPerDegree);
        // An upright quad takes its corners straight from the size, free of the sines' rounding.
        var (right, up) = angle == 0
            ? (new Vector2(half.X, 0), new Vector2(0, half.Y))
            : (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * half, new Vector2(MathF.Cos(angle + HALF_PI), MathF.Sin(angle + HALF_PI)) * half);
        var (min, max) = (particle.Tile.Min, particle.Tile.Max);
        mesh.AddQuad(
            new UiVertex(centre - right - up, min, particle.Color),
            new UiVertex(centre - right + up, new(min.X, max.Y), particle.Color),
            new UiVertex(centre + right + up, max, particle.Color),
            new UiVertex(centre + right - up, new(max.X, min.Y), particle.Color));
    }
}
