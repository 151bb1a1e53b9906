namespace Quorvane.Engine;

/// <summary>A sound that is synthesised when it is first needed, on whichever thread needs it.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Recording> recording;

    /// <summary>A clip recorded whole, as a short one can be.</summary>
    public AudioClip(string name, int channels, Func<float[]> synthesise)
        : this(name, channels, () => new WholeRecording(synthesise()))
    {
    }

    private AudioClip(string name, int channels, Func<Recording> record)
        : base(name) => (Channels, recording) = (channels, new Lazy<Recording>(record));

    public int Channels { get; }

    public Recording Recording => recording.Value;

    /// <summary>A clip whose samples are made as it plays, as a long one would hold many megabytes whole.</summary>
    public static AudioClip Streamed(string name, int channels, Func<Recording> record) => new(name, channels, record);

    private sealed class WholeRecording(float[] samples) : Recording
    {
        public override int Length => samples.Length;

        public override Playing Play() => new Whole(samples);

        private sealed class Whole(float[] samples) : Playing
        {
            private int position;

            public override void Read(Span<float> into)
            {
                while (!into.IsEmpty)
                {
                    var part = samples.AsSpan(position, Math.Min(into.Length, samples.Length - position));
                    part.CopyTo(into);
                    into = into[part.Length..];
                    position = (position + part.Length) % samples.Length;
                }
            }
        }
    }
}
