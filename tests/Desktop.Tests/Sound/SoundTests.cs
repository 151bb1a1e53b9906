/*
 * Listens to the mixer and the game's sounds as plain arrays of samples, with no sound device. Mix
 * takes the next stretch from the mixer, so successive calls continue one another, while Played
 * reads a recording directly and leaves the mixer out. LargestJump finds clicks and seams as steps
 * between neighbouring samples.
 */
using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Counts samples of all channels together, as they lie interleaved.
    /// </summary>
    private const int Second = AudioClip.SampleRate * Mixer.Channels;

    private readonly Mixer mixer = new();

    [Fact]
    public async Task A_paused_loop_falls_silent_without_a_click_and_resumes_where_it_was()
    {
        // Rises by 0.25 a second, so a sample's value tells its place in the clip: a loop that
        // started over would be back near 0.
        var ramp = new AudioClip("Ramp", 1, () => [.. Enumerable.Range(0, 2 * Second).Select(i => 0.25f * i / Second)]);
        await mixer.Prepare(ramp);
        var voice = mixer.Start(ramp, volume: 1, loops: true);
        var before = Mix(1);

        voice.IsPaused = true;
        var paused = Mix(1);
        voice.IsPaused = false;
        var resumed = Mix(0.1f);

        Assert.Equal(0, paused[^1]);
        Assert.Equal(before[^1], resumed[^1], 0.02f);
        // The three stretches are joined, so a jump at the moment of pausing or resuming counts as
        // well.
        Assert.True(LargestJump([.. before, .. paused, .. resumed]) < 0.001f);
    }

    [Fact]
    public async Task A_pile_of_effects_does_not_clip()
    {
        await mixer.Prepare(Sounds.Till);
        for (var i = 0; i < 12; i++)
            mixer.Start(Sounds.Till, volume: 1, loops: false);

        // Loud, yet short of 1, where samples would clip.
        Assert.InRange(Mix(2).Max(MathF.Abs), 0.8f, 0.99f);
        Assert.Equal(0, Mix(0.1f).Max(MathF.Abs));
    }

    [Fact]
    public void The_music_is_a_long_loop_without_a_seam_or_a_gap_and_lies_under_the_effects()
    {
        var length = Sounds.Music.Recording.Length;
        var twice = Played(Sounds.Music, 2 * length);
        var music = twice[..length];

        Assert.True(length >= 45 * Second);
        // The loop's join lies in the middle of these 40 samples.
        Assert.True(LargestJump(twice[(length - 20)..(length + 20)]) < 0.02f);
        Assert.True(music.Zip(twice[length..], (first, second) => MathF.Abs(first - second)).Max() < 1e-5f);
        Assert.All(music.Chunk(Second / 2), stretch => Assert.InRange(stretch.Max(MathF.Abs), 0.03f, 0.9f));
        Assert.Equal(0.8f, music.Max(MathF.Abs), 0.0001f);
        Assert.All([Sounds.Pop, Sounds.Till], effect =>
        {
            var samples = Played(effect, effect.Recording.Length);
            Assert.True(samples.Max() > 2 * Sounds.MusicVolume * music.Max());
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }

    private static float[] Played(AudioClip clip, int samples)
    {
        var played = new float[samples];
        clip.Recording.Play().Read(played);
        return played;
    }

    /// <summary>
    /// Skipping one sample per channel compares each with the one before it on its own side.
    /// </summary>
    private static float LargestJump(float[] stereo) =>
        stereo.Skip(Mixer.Channels).Zip(stereo, (next, sample) => MathF.Abs(next - sample)).Max();

    private float[] Mix(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return samples;
    }
}
