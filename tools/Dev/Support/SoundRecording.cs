/*
 * Leaves room for the header, appends samples as TakeFrame is called once for each frame of the
 * game, and fills the header in on Dispose, when the length is known. Without Dispose the header
 * stays blank.
 */
namespace Harrowmere.Dev;

/// <summary>Writes what the mixer plays, frame by frame of the game, to a 16-bit stereo WAV file.</summary>
public sealed class SoundRecording : IDisposable
{
    private const int Channels = 2;
    private const int HeaderBytes = 44;

    private readonly BinaryWriter writer;
    private readonly Mixer mixer;
    private readonly float[] buffer;
    private double owed;
    private long samples;

    public SoundRecording(string path, Mixer mixer)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new BinaryWriter(File.Create(path));
        writer.Write(new byte[HeaderBytes]);
        (this.mixer, mixer.HasListener) = (mixer, true);
        // Twice a frame's worth, which leaves room for the extra sample that a carried fraction
        // adds.
        buffer = new float[2 * Channels * Mixer.SampleRate / Clock.FramesPerSecond];
    }

    /// <summary>Takes one frame's worth of the mix.</summary>
    public void TakeFrame()
    {
        // Carries the fraction over, so that sound and game don't drift apart: at 367.5 samples a
        // frame, the counts would be 367, 368, 367 and so on.
        owed += (double)Mixer.SampleRate / Clock.FramesPerSecond;
        int count = (int)owed;
        owed -= count;
        Span<float> stretch = buffer.AsSpan(0, count * Channels);
        mixer.Fill(stretch);
        foreach (float sample in stretch)
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        samples += count;
    }

    public void Dispose()
    {
        long data = samples * Channels * sizeof(short);
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so it is 36 plus the data.
        writer.Write((int)(HeaderBytes - 8 + data));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write((int)data);
        writer.Dispose();
    }
}
