namespace Quorvane.Content;

/// <summary>
/// A stereo recording to play sounds onto. What runs past its end goes on at its start, so it loops without a seam.
/// It keeps the sounds rather than their samples, and sums them as it is heard: the music's samples, kept whole, would
/// hold 20 MB for as long as the game runs.
/// </summary>
internal sealed class Tape(float seconds)
{
    public const int Channels = 2;

    private const int Rate = AudioClip.SampleRate;
    private const float Release = 0.09f;

    /// <summary>The frames summed at a time while the loudest sample is looked for.</summary>
    private const int MeasuredFrames = 4096;

    private readonly int frames = (int)(seconds * Rate);
    private readonly List<Sound> sounds = [];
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
            var first = new Complex(gain * partial.Gain, 0);
            Record(start, instrument.Attack, length + Release, pan, () =>
            {
                var arrow = first;
                return _ => (float)(arrow *= turn).Imaginary;
            });
        }
    }

    /// <summary>A sine that slides from one frequency to another as it dies away.</summary>
    public void Blip(float fromHertz, float toHertz, float start, float length, float gain) =>
        Record(start, attack: 0.004f, length, pan: 0, () =>
        {
            var phase = 0f;
            return time =>
            {
                phase += MathF.Tau * float.Lerp(toHertz, fromHertz, MathF.Exp(-4 * time / length)) / Rate;
                return gain * MathF.Sin(phase) * MathF.Exp(-2 * time / length);
            };
        });

    /// <summary>A short breath of noise, with its rumble and its harshest hiss taken off.</summary>
    public void Brush(float start, float length, float gain, float pan = 0)
    {
        // Its own noise, the same at every playing.
        var seed = noise.Next();
        Record(start, attack: length / 8, length, pan, () =>
        {
            var breath = new Random(seed);
            var (soft, dull) = (0f, 0f);
            return time =>
            {
                soft += (breath.NextSingle() * 2 - 1 - soft) * 0.55f;
                dull += (soft - dull) * 0.3f;
                return gain * (soft - dull) * MathF.Exp(-3 * time / length);
            };
        });
    }

    /// <summary>The recording, scaled so that its loudest sample is the given peak.</summary>
    public float[] Master(float peak)
    {
        var samples = new float[Channels * frames];
        new Player(this, scale: 1).Read(samples);
        var scale = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    /// <summary>
    /// The recording, scaled so that its loudest sample is the given peak, summed as it plays. Finding the loudest
    /// sample takes one playing, which is as long as making the whole recording.
    /// </summary>
    public Recording Stream(float peak)
    {
        var player = new Player(this, scale: 1);
        Span<float> some = stackalloc float[Channels * MeasuredFrames];
        var loudest = 0f;
        for (var frame = 0; frame < frames; frame += MeasuredFrames)
        {
            var part = some[..(Channels * Math.Min(MeasuredFrames, frames - frame))];
            player.Read(part);
            foreach (var sample in part)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        return new Streamed(this, peak / loudest);
    }

    /// <summary>Every sound starts and ends on silence, so none clicks.</summary>
    /// <param name="wave">Makes the sound's wave afresh, for each time that the tape plays it.</param>
    private void Record(float start, float attack, float length, float pan, Func<Func<float, float>> wave)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var count = (int)MathF.Ceiling(length * Rate);
        sounds.Add(new Sound((int)(start * Rate) % frames, count, attack, length, left, right, wave));
    }

    /// <summary>A sound no longer than the tape.</summary>
    /// <param name="First">The frame that it starts on.</param>
    private sealed record Sound(
        int First,
        int Frames,
        float Attack,
        float Length,
        float Left,
        float Right,
        Func<Func<float, float>> Wave);

    private sealed class Streamed(Tape tape, float scale) : Recording
    {
        public override int Length => Channels * tape.frames;

        public override Playing Play() => new Player(tape, scale);
    }

    /// <summary>One playing of a sound, from its start.</summary>
    private sealed class Sounding(Sound sound)
    {
        private readonly Func<float, float> wave = sound.Wave();
        private int frame;

        public Sound Sound => sound;

        public bool IsOver => frame == sound.Frames;

        public float Next()
        {
            var time = (float)frame++ / Rate;
            return wave(time) * MathF.Min(1, time / sound.Attack) * MathF.Min(
                1,
                (sound.Length - time) / MathF.Min(Release, sound.Length / 2));
        }
    }

    /// <summary>Sums the sounds as the tape plays, frame by frame and round and round.</summary>
    private sealed class Player : Playing
    {
        private readonly Tape tape;
        private readonly float scale;
        private readonly Sound[] sounds;
        private readonly List<Sounding> sounding = [];
        private int frame;
        private int nextSound;

        public Player(Tape tape, float scale)
        {
            (this.tape, this.scale) = (tape, scale);
            sounds = [.. tape.sounds.OrderBy(sound => sound.First)];

            // What runs past the end is heard at the start, the first time too.
            foreach (var sound in sounds.Where(sound => sound.First + sound.Frames > tape.frames))
            {
                var tail = new Sounding(sound);
                for (var frame = sound.First; frame < tape.frames; frame++)
                    _ = tail.Next();
                sounding.Add(tail);
            }
        }

        /// <summary>Whole frames only: the span's length is a multiple of the channels.</summary>
        public override void Read(Span<float> samples)
        {
            for (var i = 0; i < samples.Length; i += Channels)
                (samples[i], samples[i + 1]) = NextFrame();
        }

        private (float Left, float Right) NextFrame()
        {
            while (nextSound < sounds.Length && sounds[nextSound].First == frame)
                sounding.Add(new Sounding(sounds[nextSound++]));

            var (left, right) = (0f, 0f);
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                var value = sounding[i].Next();
                left += value * sounding[i].Sound.Left;
                right += value * sounding[i].Sound.Right;
                if (sounding[i].IsOver)
                {
                    sounding[i] = sounding[^1];
                    sounding.RemoveAt(sounding.Count - 1);
                }
            }

            if (++frame == tape.frames)
                (frame, nextSound) = (0, 0);
            return (left * scale, right * scale);
        }
    }
}
