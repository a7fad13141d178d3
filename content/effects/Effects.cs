/*
 * Holds the particle styles as shared, read-only values, and two ways to put one into the scene.
 * AddEffect hangs an emitter on a child of an existing node and returns it, so that the caller can
 * play it again and again. Once makes a template whose copies start by themselves and then go
 * away. A style with only a Burst is a single puff, one with a Rate and Seconds runs for that
 * long, and one with a Rate but no Seconds is a stream. Poof and Smoke are copies of Dust and
 * Steam, so a change to either base reaches the properties that its copy does not set.
 */
namespace Linervale.Content;

/// <summary>The game's particle effects, at the size of its people. Vary one with <c>with</c>, and place it with <see cref="AddEffect"/>.</summary>
public static class Effects
{
    /// <summary>
    /// Confetti and MusicNotes hold this same array, so a change to the colours shows in both. It
    /// has to stand above them, because static fields are set in the order they are written, and a
    /// style declared earlier would get null. The same rule keeps Dust above Poof and Steam above
    /// Smoke: with copies its source at that moment and would fail on one not yet set.
    /// </summary>
    private static readonly Color[] Party = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Violet, Palette.Pink, Palette.Blue, Palette.White];

    /// <summary>A purchase.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = Motifs.Streamer,
        Burst = 90,
        Lifetime = (1.2f, 1.9f),
        Speed = (9, 21),
        Tilt = (0, 42),
        Radius = (0, 1),
        Drag = 3,
        Acceleration = new(0, -3.2f, 0),
        Size = (0.25f, 0.42f),
        Spin = (250, 700),
        Colors = Party,
    };

    /// <summary>Something has become clean.</summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Mesh = Motifs.Twinkle,
        FacesCamera = true,
        Burst = 8,
        Rate = 30,
        Seconds = 0.45f,
        Lifetime = (0.5f, 0.9f),
        Speed = (1.5f, 3.5f),
        Radius = (0.2f, 1.3f),
        Drag = 1.5f,
        Size = (0.6f, 1.1f),
        Growth = 0.3f,
        Spin = (-120, 120),
        Colors = [Palette.White, Palette.Lemon, Palette.Water],
    };

    /// <summary>A footstep.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Mesh = Motifs.Puff,
        FacesCamera = true,
        Burst = 4,
        Lifetime = (0.3f, 0.5f),
        Speed = (0.8f, 1.6f),
        Tilt = (40, 80),
        Drag = 3,
        Size = (0.25f, 0.4f),
        Growth = 1.8f,
        Fade = 0.8f,
        Colors = [Palette.Cream.WithAlpha(0.75f)],
    };

    /// <summary>A cloud that something appears from or vanishes into: rubbish, a hoverboard, a finished dish.</summary>
    public static readonly ParticleStyle Poof = Dust with
    {
        Burst = 14,
        Lifetime = (0.4f, 0.7f),
        Speed = (2.5f, 5),
        Tilt = (20, 90),
        Size = (0.5f, 0.85f),
        Colors = [Palette.White, Palette.Cream],
    };

    /// <summary>
    /// Water thrown up that falls back within its lifetime. At 20 units a second squared downward,
    /// a drop that starts nearly upright at 11 climbs for about 0.55 seconds and some 3 units,
    /// while one at 5 turns after 0.25. The shortest lifetime, 0.6, therefore still shows every
    /// drop past its peak. Raise Speed or weaken the pull without a longer Lifetime, and drops
    /// vanish on the way up. White is listed twice among the four colours, which doubles its share
    /// of an even pick.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Mesh = Motifs.Puff,
        FacesCamera = true,
        Burst = 90,
        Lifetime = (0.6f, 0.95f),
        Speed = (5, 11),
        Tilt = (5, 38),
        Radius = (0.3f, 0.9f),
        Acceleration = new(0, -20, 0),
        Size = (0.2f, 0.55f),
        Growth = 0.5f,
        Colors = [Palette.White, Palette.White, Palette.Glass, Palette.Water],
    };

    /// <summary>A stream over something hot.</summary>
    public static readonly ParticleStyle Steam = new()
    {
        Mesh = Motifs.Puff,
        FacesCamera = true,
        Rate = 5,
        Lifetime = (1.2f, 1.7f),
        Speed = (0.8f, 1.3f),
        Tilt = (0, 14),
        Radius = (0, 0.25f),
        Size = (0.25f, 0.4f),
        Growth = 2.6f,
        Fade = 0.85f,
        Colors = [Palette.White.WithAlpha(0.6f)],
    };

    /// <summary>A stream from a funnel, which the ship leaves behind.</summary>
    public static readonly ParticleStyle Smoke = Steam with
    {
        Rate = 4,
        Lifetime = (2.2f, 3),
        Speed = (1.6f, 2.2f),
        Acceleration = new(0, -0.2f, -1.4f),
        Size = (0.9f, 1.3f),
        Colors = [Palette.White.WithAlpha(0.7f), Palette.Silver.WithAlpha(0.6f)],
    };

    /// <summary>The grill flares up.</summary>
    public static readonly ParticleStyle Flames = new()
    {
        Mesh = Motifs.Flame,
        FacesCamera = true,
        Burst = 5,
        Rate = 40,
        Seconds = 0.3f,
        Lifetime = (0.3f, 0.5f),
        Speed = (1.5f, 3.2f),
        Tilt = (0, 10),
        Radius = (0, 0.5f),
        Size = (0.6f, 1),
        Growth = 0.25f,
        Colors = [Palette.Orange, Palette.Gold, Palette.Coral],
    };

    /// <summary>A stream of drink falling into a glass.</summary>
    public static readonly ParticleStyle Pouring = new()
    {
        Mesh = Motifs.Puff,
        FacesCamera = true,
        Rate = 60,
        Lifetime = 0.25f,
        Speed = 1.5f,
        Tilt = (176, 180),
        Acceleration = new(0, -10, 0),
        Size = 0.16f,
        Fade = 0,
        Colors = [Palette.Pink],
    };

    /// <summary>A stream of Zs over a sleeper.</summary>
    public static readonly ParticleStyle Sleep = new()
    {
        Mesh = Motifs.Zed,
        FacesCamera = true,
        Rate = 2,
        Lifetime = 1.7f,
        Speed = 1.4f,
        Tilt = (0, 5),
        Acceleration = new(0.8f, 0, 0),
        Size = 0.4f,
        Growth = 2.2f,
        Spin = (-12, 12),
    };

    /// <summary>A stream over a jacuzzi.</summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Mesh = Motifs.Bubble,
        FacesCamera = true,
        Rate = 12,
        Lifetime = (0.9f, 1.7f),
        Speed = (0.4f, 1.1f),
        Radius = (0.2f, 1.7f),
        Size = (0.2f, 0.45f),
        Growth = 1.3f,
        Fade = 0.15f,
    };

    /// <summary>A column of stars around a worker who is upgraded.</summary>
    public static readonly ParticleStyle Portal = new()
    {
        Mesh = Motifs.Twinkle,
        FacesCamera = true,
        Burst = 16,
        Rate = 70,
        Seconds = 0.9f,
        Lifetime = (0.7f, 1),
        Speed = (1.5f, 3),
        Tilt = 0,
        Radius = 1.1f,
        Acceleration = new(0, 4, 0),
        Size = (0.45f, 0.85f),
        Growth = 0.4f,
        Spin = (-200, 200),
        Colors = [Palette.Violet, Palette.Water, Palette.Gold, Palette.White],
    };

    /// <summary>A win at the casino.</summary>
    public static readonly ParticleStyle Coins = new()
    {
        Mesh = Motifs.Coin,
        Material = new() { Blends = true, CastsShadow = false },
        Burst = 4,
        Rate = 24,
        Seconds = 0.5f,
        Lifetime = (0.7f, 0.9f),
        Speed = (4.5f, 6.5f),
        Tilt = (5, 24),
        Acceleration = new(0, -14, 0),
        Size = 0.45f,
        Spin = (300, 700),
        Fade = 0.2f,
    };

    /// <summary>A stream over a loudspeaker.</summary>
    public static readonly ParticleStyle MusicNotes = new()
    {
        Mesh = Motifs.Quaver,
        FacesCamera = true,
        Rate = 3,
        Lifetime = (1.4f, 2),
        Speed = (1.3f, 2),
        Tilt = (10, 40),
        Radius = (0, 0.4f),
        Size = (0.6f, 0.85f),
        Spin = (-18, 18),
        Colors = Party,
    };

    /// <summary>A stream over something dirty.</summary>
    public static readonly ParticleStyle Stink = new()
    {
        Mesh = Motifs.Waft,
        FacesCamera = true,
        Rate = 2.5f,
        Lifetime = (1.3f, 1.8f),
        Speed = (0.5f, 0.8f),
        Tilt = (0, 12),
        Radius = (0.2f, 0.6f),
        Size = (0.6f, 0.8f),
        Growth = 1.4f,
        Fade = 0.6f,
        Colors = [Palette.Lime.Darker(0.15f), Palette.Lime.Darker(0.3f)],
    };

    /// <summary>An effect on a child of its own, which waits to be played unless it plays whenever it comes on.</summary>
    public static ParticleEmitter AddEffect(this Node parent, ParticleStyle style, Vector3 at = default, bool playsOnEnable = false) =>
        parent.Child("Effect", at).Add(new ParticleEmitter(style) { PlaysOnEnable = playsOnEnable });

    /// <summary>An effect whose copies play once and are gone.</summary>
    public static Template Once(ParticleStyle style, SoundClip? sound = null) => new(() =>
    {
        // The lambda runs for each node the template has to build, so nothing is made when Once
        // itself is called. Both flags are set before the emitter joins the node, and it therefore
        // starts when the copy comes on, with no call to play it. DestroysWhenDone relies on the
        // style coming to an end: Poof with its lone Burst does, and so does Coins with its
        // Seconds, but a stream such as Steam has no end of its own.
        var effect = new Node("Effect").Add(new ParticleEmitter(style) { PlaysOnEnable = true, DestroysWhenDone = true }).Node;
        // A null sound leaves the effect silent, with neither a sound nor an EffectSound on the
        // node. Otherwise the inner call runs first and puts the sound on the effect's own node,
        // and EffectSound is then handed the result. Both belong to the copy, so each copy has its
        // own sound.
        if (sound is not null)
            effect.Add(new EffectSound(effect.AddLocalSound(sound)));
        return effect;
    });
}
