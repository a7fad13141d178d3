namespace Velmora.Engine;

/// <summary>One particle as it is to be drawn. A flat one is turned by its roll alone, in degrees, and shows a tile of its texture.</summary>
public readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Roll, Vector3 Size, Color Color, Rect Tile);

/// <summary>
/// Plays a particle effect. A particle is a pure function of its number and its age,
/// so an effect costs nothing until it is drawn and never disturbs the game's dice.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Listed<ParticleEmitter>
{
    private const float PopInSeconds = 0.08f;
    private const int DrawsPerParticle = 16;

    private static long _plays;

    private double _startedAt = double.NegativeInfinity;
    private float _emitsFor;
    private long _seed;
    private Vector3 _burstOrigin;

    public ParticleStyle Style => style;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Destroys the node when the last particle of a play has gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>The node that carries the particles along with it, which may be the emitter's own; without one they stay in the world.</summary>
    public Node? Space { get; set; }

    /// <summary>Goes on whatever the time scale.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>On a canvas, its distances are pixels and do not grow with the interface.</summary>
    public bool ScalesByShape { get; init; }

    /// <summary>False when something else draws the particles.</summary>
    public bool IsDrawnInWorld { get; set; } = true;

    /// <summary>Whether particles are still being sent out or still in the air.</summary>
    public bool IsPlaying => Age < _emitsFor + style.Lifetime.Max;

    private double Now => UsesRealTime ? Time.RealElapsed : Time.Elapsed;

    private float Age => (float)(Now - _startedAt);

    private Vector3 Origin => Space?.ToLocal(Node.Position) ?? Node.Position;

    /// <summary>Starts this effect and those under its node. A stream that is still flowing just goes on.</summary>
    public void Play() => InBranch(Node, static emitter => emitter.Begin());

    /// <summary>Drops what is in the air and starts from the beginning.</summary>
    public void Restart(bool withChildren)
    {
        if (withChildren)
        {
            InBranch(Node, static emitter => emitter.Restart(withChildren: false));
            return;
        }

        _startedAt = double.NegativeInfinity;
        Begin();
    }

    /// <summary>Sends out no more, here or under this node; what is in the air lives out its time.</summary>
    public void Stop() => InBranch(Node, static emitter => emitter._emitsFor = MathF.Min(emitter._emitsFor, emitter.Age));

    /// <summary>Adds the particles that are in the air to a list.</summary>
    public void Collect(List<Particle> particles)
    {
        if (!IsPlaying)
            return;

        var age = Age;
        for (var number = 0; number < style.Burst; number++)
            Add(particles, number, age, _burstOrigin);

        var first = (int)MathF.Max(0, (age - style.Lifetime.Max) * style.Rate);
        for (var number = first; number < MathF.Min(age, _emitsFor) * style.Rate; number++)
            Add(particles, style.Burst + number, age - (number / style.Rate), Origin);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _startedAt = double.NegativeInfinity;
    }

    private static void InBranch(Node node, Action<ParticleEmitter> action)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter { IsOn: true } emitter)
                action(emitter);
        }

        foreach (var child in node.Children)
            InBranch(child, action);
    }

    private void Begin()
    {
        if (Age < _emitsFor)
            return;

        _startedAt = Now;
        _emitsFor = style.Rate > 0 ? style.Seconds : 0;
        _seed = ++_plays << 32;
        _burstOrigin = Origin;
        if (DestroysWhenDone)
            After(_emitsFor + style.Lifetime.Max, Node.Destroy);
    }

    private void Add(List<Particle> particles, int number, float age, Vector3 origin)
    {
        var key = _seed + ((long)number * DrawsPerParticle);
        float Draw() => Dice.Hash(key++);

        var life = age / style.Lifetime.At(Draw());
        if (life is < 0 or >= 1)
            return;

        var heading = Quaternion.Conjugate(Space?.Rotation ?? Quaternion.Identity) * Node.Rotation * Rotations.Yaw(360 * Draw());
        var direction = Vector3.Transform(Vector3.UnitY, heading * Rotations.Euler(style.Tilt.At(Draw()), 0, 0));
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = origin
            + Vector3.Transform(Vector3.UnitZ * style.Radius.At(Draw()), heading)
            + (direction * style.Speed.At(Draw()) * coasted)
            + (style.Acceleration * (age * age / 2));

        var spin = style.Spin.At(Draw()) * age;
        var rotation = style.FacesCamera ? Rotations.Euler(0, 0, spin) : heading * Rotations.Euler(spin, 0, spin * 0.6f);
        var size = style.Size.At(Draw()) * float.Lerp(1, style.Growth, life) * MathF.Min(1, age / PopInSeconds);
        var color = style.Colors[(int)(Draw() * style.Colors.Length)];
        var opacity = style.Fade > 0 ? MathF.Min(1, (1 - life) / style.Fade) : 1;
        var tile = style.Sheet?.TileAt(life) ?? new(0, 0, 1, 1);
        particles.Add(new(Space?.ToWorld(position) ?? position, rotation, spin, style.Proportions * size, color.WithAlpha(color.A * opacity), tile));
    }
}
