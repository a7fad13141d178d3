/*
 * Plays the mixer through a raylib audio stream that asks for samples by callback. Open readies
 * the device before the constructor loads the stream and starts it; from then on Fill runs on the
 * sound device's thread and reads the shared mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Linervale.Desktop;

/// <summary>The sound device, playing a <see cref="Desktop.Mixer"/>.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const uint BitsPerSample = 32;

    /// <summary>
    /// Static because the native callback carries no instance to find it by.
    /// </summary>
    private static readonly Mixer SharedMixer = new();

    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Mixer.Ears);

    private Loudspeaker()
    {
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer => SharedMixer;

    /// <summary>Null when the machine has no sound device.</summary>
    public static Loudspeaker? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Loudspeaker() : null;
    }

    public void Pause() => Raylib.PauseAudioStream(_stream);

    public void Resume() => Raylib.ResumeAudioStream(_stream);

    public void Dispose()
    {
        // The stream goes first, as it plays through the device.
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Left to itself, ALSA prints a screenful when it finds no card.
    private static void QuietenAlsa()
    {
        // Where the library or its export is missing, nothing is changed.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    /// <summary>
    /// The device counts in pairs, one sample for each ear: 512 pairs make a span of 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint pairs) => SharedMixer.Read(new Span<float>(buffer, (int)pairs * Mixer.Ears));
}
