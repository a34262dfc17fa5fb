using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zandrofex.Desktop.Sound;

/// <summary>Feeds the mix to the sound card. The card pulls on its own thread, so a slow frame does not break the sound.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int FloatBits = 32;
    private const int Stereo = 2;

    // The native callback carries no context.
    private static volatile AudioOutput? playing;

    private readonly AudioOutput output = new();
    private readonly AudioStream stream;

    private AudioDevice()
    {
        playing = output;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Stereo);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has no sound. Open it before the game boots, so that clips are ready before their first play.</summary>
    public static AudioDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice();
        Log.Info("No audio device: the game runs silently.");
        return null;
    }

    /// <summary>Call after each frame.</summary>
    public void Pump() => output.Follow();

    public void Dispose()
    {
        playing = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frameCount)
    {
        var frames = new Span<Vector2>(buffer, (int)frameCount);
        if (playing is { } output)
            output.Render(frames);
        else
            frames.Clear();
    }
}
