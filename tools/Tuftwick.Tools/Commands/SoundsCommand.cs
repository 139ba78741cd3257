/*
 * Loads each key of the sound library, times the load, writes the clip as a WAV into the artifacts
 * folder and prints its loudness. An I/O or format error is reported and counted while the
 * remaining sounds go on, and one such failure is enough to turn the exit code to 1.
 */
using System.Diagnostics;
using Tuftwick.Engine;
using Tuftwick.Engine.Synth;

namespace Tuftwick.Tools.Commands;

/// <summary>Renders every sound to a WAV file for listening, with its length, level and render time.</summary>
internal static class SoundsCommand
{
    public static int Run(string[] args)
    {
        _ = args;
        var library = new SoundLibrary(Path.Combine(RepoPaths.Assets, "Sound"), new Log(null));
        var outDir = RepoPaths.Artifacts("sounds");
        var failed = 0;
        foreach (var key in library.Keys)
        {
            try
            {
                var watch = Stopwatch.StartNew();
                var clip = library.LoadStrict(key);
                var ms = watch.Elapsed.TotalMilliseconds;
                using (var file = File.Create(Path.Combine(outDir, key + ".wav")))
                {
                    WavFile.Write(file, clip);
                }

                // Squares are averaged as doubles and scaled so that 1.0 is full level; 0.5 prints
                // as about -6.0 dBFS.
                var rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s)) / short.MaxValue;
                // Widened to int first, because Math.Abs on a 16-bit -32768 throws.
                var peak = clip.Samples.Max(s => Math.Abs((int)s)) / (double)short.MaxValue;
                Console.WriteLine($"{key,-30} {clip.Seconds,6:F2} s  rms {20 * Math.Log10(rms),6:F1} dBFS  peak {20 * Math.Log10(peak),6:F1} dBFS  {ms,6:F0} ms");
            }
            catch (Exception e) when (e is IOException or FormatException)
            {
                Console.Error.WriteLine($"{key}: {e.Message}");
                failed++;
            }
        }

        Console.WriteLine($"wrote {library.Keys.Count - failed} sounds to {outDir}");
        return failed == 0 ? 0 : 1;
    }
}
