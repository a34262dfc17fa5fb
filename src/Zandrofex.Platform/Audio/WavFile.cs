/*
 * Writes a clip to disk as a WAV file: a fixed header, field by field in the order the format
 * demands, then all the samples in one block.
 */
using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Audio;

/// <summary>Writes a clip as 16-bit PCM.</summary>
public static class WavFile
{
    /// <summary>
    /// The size field counts what follows it: 4 bytes of "WAVE", 8 + 16 of format chunk and 8 of
    /// data header make 36, before the samples.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainPcm = 1;

    public static void Write(AudioClip clip, string path)
    {
        var data = MemoryMarshal.AsBytes(clip.GetSamples().AsSpan());
        var frameBytes = clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainPcm);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
