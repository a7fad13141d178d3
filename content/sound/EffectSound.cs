using Linervale.Game;

namespace Linervale.Content;

/// <summary>Gives an effect its sound as it appears, unless sound is switched off.</summary>
internal sealed class EffectSound(SoundSource source) : Component
{
    protected override void OnStart() => Scene.Find<Audio_Manager>()?.Play(source);
}
