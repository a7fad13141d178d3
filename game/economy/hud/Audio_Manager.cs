namespace Linervale.Game;

/// <summary>The player's three switches, which are saved, with the floor's music and its shared sounds.</summary>
public sealed class Audio_Manager : Component
{
    /// <summary>The floor's manager. It is looked for once, since every note and every stack asks.</summary>
    public static Audio_Manager Current => field.Exists() ? field : field = Scene.Require<Audio_Manager>();

    public bool Is_Sound_Active
    {
        get => IsSwitchedOn("Is_Sound_Active");
        set => Switch("Is_Sound_Active", value);
    }

    public bool Is_Music_Active
    {
        get => IsSwitchedOn("Is_Music_Active");
        set => Switch("Is_Music_Active", value);
    }

    public bool Is_Haptic_Active
    {
        get => IsSwitchedOn("Is_Haptic_Active");
        set => Switch("Is_Haptic_Active", value);
    }

    public required SoundSource BG_Music { get; init; }
    public required SoundSource BG_SeaGulls_Music { get; init; }
    public required SoundSource Cleaning_Sound { get; init; }
    public required SoundSource Unlock_Object_Sound { get; init; }
    public required SoundSource Unlock_Helper_Sound { get; init; }
    public required SoundSource Door_sound { get; init; }
    public required SoundSource cashAudioSource { get; init; }
    public required SoundSource taskAudioSource { get; init; }
    public required SoundClip pickupSound { get; init; }
    public required SoundClip dropSound { get; init; }
    public required SoundClip taskSound { get; init; }

    /// <summary>The label that mats show when the player lacks coins.</summary>
    public required Node insuffiecientCash { get; init; }

    /// <summary>Plays a sound effect, unless the player has switched those off.</summary>
    public void Play(SoundSource source)
    {
        if (Is_Sound_Active)
            source.Play();
    }

    /// <inheritdoc cref="Play(SoundSource)"/>
    public void Play(SoundSource source, SoundClip clip)
    {
        if (Is_Sound_Active)
            source.PlayOnce(clip);
    }

    public void PlayHaptic()
    {
        if (Is_Haptic_Active)
            Haptics.LightImpact();
    }

    public void ToggleSound() => Is_Sound_Active = !Is_Sound_Active;

    public void ToggleMusic() => Is_Music_Active = !Is_Music_Active;

    public void ToggleHaptic() => Is_Haptic_Active = !Is_Haptic_Active;

    protected override void OnFrame()
    {
        if (Is_Music_Active == BG_Music.IsPlaying)
            return;

        if (Is_Music_Active)
        {
            BG_Music.Play();
            BG_SeaGulls_Music.Play();
        }
        else
        {
            BG_Music.Stop();
            BG_SeaGulls_Music.Stop();
        }
    }

    private static bool IsSwitchedOn(string key) => Preferences.GetInt(key, 1) != 0;

    private static void Switch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
