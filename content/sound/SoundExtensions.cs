namespace Linervale.Content;

/// <summary>Puts sounds on objects.</summary>
public static class SoundExtensions
{
    /// <summary>The camera hangs about 23 units from the player, so a sound of this range fades out a screen's width away.</summary>
    private const float LocalRange = 55;

    private static readonly SoundPlacement Local = new() { SpatialBlend = 1, Spread = 120, Rolloff = Rolloff.Custom, MaxDistance = LocalRange };

    /// <summary>A source that is heard alike everywhere.</summary>
    public static SoundSource AddSound(this Node node, SoundClip? clip = null, bool loops = false) =>
        node.Add(new SoundSource { Clip = clip, Loops = loops });

    /// <summary>A source that is heard only from nearby, for a machine or the disco.</summary>
    public static SoundSource AddLocalSound(this Node node, SoundClip clip, bool loops = false) =>
        node.Add(new SoundSource { Clip = clip, Loops = loops, Placement = Local });
}
