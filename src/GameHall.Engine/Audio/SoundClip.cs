/*
 * Walks the chunks of a RIFF file, takes the sample rate from a format chunk it accepts, and
 * returns the first usable data chunk after it as samples. Running out of chunks means the file is
 * rejected.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace GameHall.Engine;

/// <summary>A sound in memory, read from a mono 16-bit WAV file.</summary>
public sealed record SoundClip(short[] Samples, int Rate)
{
    /// <exception cref="InvalidDataException">The file has another format.</exception>
    public static SoundClip Read(ReadOnlySpan<byte> file)
    {
        var rate = 0;
        for (var rest = file.StartsWith("RIFF"u8) && file.Length > 12 ? file[12..] : []; rest.Length >= 8;)
        {
            // A declared length beyond the end of the file is cut to the bytes that remain.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), (uint)rest.Length - 8);
            var chunk = rest.Slice(8, length);
            // Matches uncompressed PCM, one channel, 16 bits per sample.
            if (rest.StartsWith("fmt "u8) && chunk is [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
            {
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            }
            else if (rest.StartsWith("data"u8) && rate > 0 && length > 1)
            {
                return new(MemoryMarshal.Cast<byte, short>(chunk).ToArray(), rate);
            }

            // Chunks are padded to even length: 5 bytes advance by 8 + 5 + 1 = 14. The minimum
            // allows for a last chunk without its padding.
            rest = rest[Math.Min(rest.Length, 8 + length + (length & 1))..];
        }

        throw new InvalidDataException("Sounds must be mono 16-bit WAV files.");
    }
}
