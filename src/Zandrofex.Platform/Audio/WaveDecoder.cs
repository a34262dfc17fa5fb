/*
 * Turns the bytes of a WAV file into a clip. Decode finds the format and data chunks through
 * FindChunk and answers null for a layout it cannot play. The clip receives a callback that
 * converts samples to its own rate as it fills a buffer.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Audio;

/// <summary>The kinds of sound file that the engine can read.</summary>
public enum AudioFileType
{
    Unknown,
    Wave,
}

/// <summary>Reads WAV files of 16-bit samples, mono or stereo, at any rate.</summary>
public static class WaveDecoder
{
    private const int ChunkHeader = 8;

    /// <summary>Null if the bytes are no such file.</summary>
    public static AudioClip? Decode(string name, byte[] file)
    {
        var format = FindChunk(file, "fmt "u8);
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray();
        // Read as shorts, the format chunk has its encoding at index 0, channels at 1 and bits per
        // sample at 7.
        if (format.Length < 16 || MemoryMarshal.Cast<byte, short>(format) is not [1, (1 or 2) and var channels, _, _, _, _, _, 16, ..])
            return null;
        var (rate, frames) = (BinaryPrimitives.ReadInt32LittleEndian(format[4..]), samples.Length / channels);
        if (rate <= 0 || frames == 0)
            return null;

        return new AudioClip(name, (float)frames / rate, Resample, stereo: channels == 2);

        void Resample(float[] buffer)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                // Takes the source frame at or just before the same moment: at half the clip's
                // rate, output frames 6 and 7 both read frame 3. The long keeps the product from
                // overflowing.
                var frame = (int)Math.Min((long)(i / channels) * rate / AudioClip.SampleRate, frames - 1);
                buffer[i] = samples[frame * channels + i % channels] / (float)short.MaxValue;
            }
        }
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            return [];
        for (var rest = file[12..]; rest.Length >= ChunkHeader;)
        {
            // A size larger than the bytes left is cut down to them, so a truncated file still
            // yields what it has.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeader, size);
            // Chunks are padded to an even length: one of 5 bytes moves on by 8 + 5 + 1.
            rest = rest[Math.Min(ChunkHeader + size + size % 2, rest.Length)..];
        }

        return [];
    }
}
