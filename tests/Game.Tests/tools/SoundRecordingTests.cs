/*
 * Records one second of the running game to a WAV file and reads the file back byte by byte, first
 * the header and then the samples.
 */
using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class SoundRecordingTests
{
    /// <summary>
    /// A second of the game holds a second of sound: a quarter second at a level of one half, then silence, in a file
    /// whose header says what it holds.
    /// </summary>
    [Fact]
    public void ASecondOfTheGameIsASecondOfSamplesBehindAPlainHeader() => Sandbox.Run(game =>
    {
        const int Quarter = Mixer.SampleRate / 4;
        string path = Path.Combine(game.DataFolder, "take.wav");
        // The clip lasts a quarter second but holds twice Quarter values, one for each of the two
        // channels.
        var clip = new SoundClip(0.25f, () => [.. Enumerable.Repeat(0.5f, 2 * Quarter)]);
        clip.Prepare().Wait();
        using (var recording = new SoundRecording(path, game.World.Get<Mixer>()))
        {
            game.Recording = recording;
            new SceneObject("Speaker").Add<SoundSource>().PlayOnce(clip);
            game.RunFrames(Clock.FramesPerSecond);
            game.Recording = null;
        }

        // The recording is disposed before this, so the file is complete when it is read.
        using var reader = new BinaryReader(File.OpenRead(path));
        Assert.Equal("RIFF", new string(reader.ReadChars(4)));
        // A sample for both channels takes 4 bytes. The RIFF size counts the 44-byte header
        // without its first 8 bytes, hence 36 plus the data.
        Assert.Equal(36 + 4 * Mixer.SampleRate, reader.ReadInt32());
        Assert.Equal("WAVEfmt ", new string(reader.ReadChars(8)));
        Assert.Equal((16, 1, 2, Mixer.SampleRate), (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16(),
            reader.ReadInt32()));
        reader.BaseStream.Position = 40;
        Assert.Equal(4 * Mixer.SampleRate, reader.ReadInt32());
        short[] samples = [.. Enumerable.Range(0, 2 * Mixer.SampleRate).Select(_ => reader.ReadInt16())];
        int loud = samples.Count(sample => Math.Abs(sample - short.MaxValue / 2) < 200);
        // The loud part may fall short by a thirtieth of a second, but may not run over.
        Assert.InRange(loud, 2 * Quarter - 2 * Mixer.SampleRate / 30, 2 * Quarter);
        Assert.All(samples[(2 * Quarter + Mixer.SampleRate / 10)..], sample => Assert.Equal(0, sample));
    });
}
