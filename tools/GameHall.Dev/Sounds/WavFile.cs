/*
 * Write lays out the header fields and then the samples in one forward pass, so both size fields
 * are worked out from the sample count before anything is written.
 */
namespace GameHall.Dev.Sounds;

/// <summary>Writes a wave as a mono 16-bit WAV file.</summary>
public static class WavFile
{
    /// <summary>
    /// Counts what follows the RIFF size field, apart from the samples: 4 bytes for WAVE, 24 for
    /// the format block and 8 for the data heading.
    /// </summary>
    const int HeaderBytes = 36;
    const int FormatBytes = 16;
    const short PlainSamples = 1;
    const short Channels = 1;
    const short SampleBytes = sizeof(short);

    public static void Write(string path, Wave wave)
    {
        var dataBytes = wave.Samples.Count * SampleBytes;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(Wave.Rate);
        writer.Write(Wave.Rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in wave.Samples)
        {
            // Clamping first keeps the cast in range: 1.5 becomes 32767 and -1.5 becomes -32767.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
