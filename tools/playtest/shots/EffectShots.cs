/*
 * Finds the effects by reflection, gives each a caption and an emitter in a grid five wide, then
 * replays them together and aims the camera 0.3 seconds later.
 */
using System.Reflection;
using Linervale.Content;

namespace Linervale.Playtest;

/// <summary>Every particle effect side by side on a deck.</summary>
public static class EffectShots
{
    private const int Columns = 5;
    private const float Spacing = 6;

    [Shot("effects")]
    public static void All(Studio studio)
    {
        // Public static fields of any other type would fail the cast to ParticleStyle below.
        var styles = typeof(Effects).GetFields(BindingFlags.Public | BindingFlags.Static);
        var emitters = new List<ParticleEmitter>();
        studio.Load(root =>
        {
            new Model().Quad(60, 60, Palette.Deck).On(root, material: new() { Shading = Shading.Planks });
            foreach (var (index, style) in styles.Index())
            {
                // Index 7 is column 2, row 1, which lands on the origin.
                var at = new Vector3((index % Columns) - 2, 0, 1 - (index / Columns)) * Spacing;
                root.AddCaption(at + new Vector3(0, 0.3f, -1.5f), style.Name);
                emitters.Add(root.AddEffect((ParticleStyle)style.GetValue(null)!, at + Vector3.UnitY, playsOnEnable: true));
            }
        });
        studio.Seconds(3);
        emitters.ForEach(emitter => emitter.Play());
        studio.Seconds(0.3f);
        studio.Look(Vector3.UnitZ, distance: 30);
    }
}
