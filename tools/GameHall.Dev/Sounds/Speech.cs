/*
 * Runs espeak-ng on the given words, reads the audio from its standard output and turns it into a
 * Wave without the quiet tail.
 */
using System.Diagnostics;

namespace GameHall.Dev.Sounds;

/// <summary>Spoken words, made by the espeak-ng program, which "./dev sounds" installs.</summary>
public static class Speech
{
    const string Voice = "en-gb-x-rp+f3";
    const string WordsPerMinute = "140";
    const int Silence = 40;

    public static Wave Say(string words)
    {
        var command = new ProcessStartInfo("espeak-ng", ["-v", Voice, "-s", WordsPerMinute, "--stdout", words])
        {
            RedirectStandardOutput = true,
        };
        using var speaker = Process.Start(command)!;
        using var file = new MemoryStream();
        // Drained before the wait, because a full pipe would block the program and the wait would
        // never end.
        speaker.StandardOutput.BaseStream.CopyTo(file);
        speaker.WaitForExit();

        var clip = SoundClip.Read(file.ToArray());
        if (clip.Rate != Wave.Rate)
        {
            throw new InvalidDataException($"The voice has {clip.Rate} samples a second, not {Wave.Rate}.");
        }

        // If no sample passes the threshold, the index is -1, the length 0 and the Wave empty.
        var length = Array.FindLastIndex(clip.Samples, sample => sample is > Silence or < -Silence) + 1;
        return new Wave([.. clip.Samples.Take(length).Select(sample => sample / (double)short.MaxValue)]);
    }
}
