namespace Linervale.Content;

/// <summary>What every cleanable is made of.</summary>
/// <param name="Node">The trigger. The cleanable's component goes on it, and it is the <c>goToPos</c> too.</param>
/// <param name="Hint">The <c>mainImage</c>.</param>
/// <param name="Ring">The <c>fillerImage</c>.</param>
/// <param name="Sparkles">The <c>clean_Effect</c>.</param>
public sealed record CleaningSpot(Node Node, Picture Hint, Picture Ring, ParticleEmitter Sparkles)
{
    /// <summary>A spot to clean from, at <paramref name="at"/>, for the dirt at <paramref name="dirt"/>; both are in the parent's space.</summary>
    public static CleaningSpot Add(Node parent, string name, Vector3 at, Vector3 dirt, float width = 1.5f, float depth = 1.5f)
    {
        const float HintAboveDirt = 1.3f;
        var spot = parent.Child(name, at).Trigger(width, depth);
        var icon = spot.AddCleaningIcon(dirt - at + (Vector3.UnitY * HintAboveDirt));
        return new(spot, icon.Main, icon.Fill, spot.AddEffect(Effects.Sparkles, dirt - at));
    }
}
