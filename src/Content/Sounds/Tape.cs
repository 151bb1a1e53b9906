namespace Quorvane.Content;

/// <summary>
/// A stereo recording to play sounds onto. What runs past its end goes on at its start, so it loops without a seam.
/// </summary>
internal sealed class Tape(float seconds)
{
    public const int Channels = 2;

    private const int Rate = AudioClip.SampleRate;
    private const float Release = 0.09f;

    private readonly float[] samples = new float[Channels * (int)(seconds * Rate)];
    private readonly Random noise = new(1);

    /// <param name="pitch">In semitones, with middle C at 60.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Note(Instrument instrument, float pitch, float start, float length, float gain, float pan = 0)
    {
        var frequency = 440 * Math.Pow(2, (pitch - 69) / 12);
        foreach (var partial in instrument.Partials)
        {
            // A shrinking, turning arrow is a decaying sine at one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / (partial.Decay * Rate)),
                Math.Tau * frequency * partial.Ratio / Rate);
            var arrow = new Complex(gain * partial.Gain, 0);
            Record(start, instrument.Attack, length + Release, pan, _ => (float)(arrow *= turn).Imaginary);
        }
    }

    /// <summary>A sine that slides from one frequency to another as it dies away.</summary>
    public void Blip(float fromHertz, float toHertz, float start, float length, float gain)
    {
        var phase = 0f;
        Record(start, attack: 0.004f, length, pan: 0, time =>
        {
            phase += MathF.Tau * float.Lerp(toHertz, fromHertz, MathF.Exp(-4 * time / length)) / Rate;
            return gain * MathF.Sin(phase) * MathF.Exp(-2 * time / length);
        });
    }

    /// <summary>A short breath of noise, with its rumble and its harshest hiss taken off.</summary>
    public void Brush(float start, float length, float gain, float pan = 0)
    {
        var (soft, dull) = (0f, 0f);
        Record(start, attack: length / 8, length, pan, time =>
        {
            soft += (noise.NextSingle() * 2 - 1 - soft) * 0.55f;
            dull += (soft - dull) * 0.3f;
            return gain * (soft - dull) * MathF.Exp(-3 * time / length);
        });
    }

    /// <summary>The recording, scaled so that its loudest sample is the given peak.</summary>
    public float[] Master(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    /// <summary>Every sound starts and ends on silence, so none clicks.</summary>
    private void Record(float start, float attack, float length, float pan, Func<float, float> wave)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var index = Channels * (int)(start * Rate);
        for (var frame = 0; frame < length * Rate; frame++, index += Channels)
        {
            var time = (float)frame / Rate;
            var value = wave(time) * MathF.Min(1, time / attack) * MathF.Min(
                1,
                (length - time) / MathF.Min(Release, length / 2));
            index %= samples.Length;
            samples[index] += value * left;
            samples[index + 1] += value * right;
        }
    }
}
