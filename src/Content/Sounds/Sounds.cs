using Quorvane.Audio;

namespace Quorvane.Content;

/// <summary>Everything that the game plays, synthesised when it is first wanted; the music as it plays.</summary>
public static class Sounds
{
    public const float MusicVolume = 0.22f;

    public static AudioClip Music { get; } = AudioClip.Streamed("Café tune", Tape.Channels, CafeTune.Record);
    public static AudioClip Pop { get; } = new("Pop", Tape.Channels, RecordPop);
    public static AudioClip Till { get; } = new("Till", Tape.Channels, RecordTill);

    public static AudioManager Build(SceneObject parent)
    {
        var audio = parent.AddChild("Audio");
        return audio.Add(new AudioManager(
            foodStackAudioSource: audio.Add(new AudioSource(Pop)),
            cashRegisterSource: audio.Add(new AudioSource(Till)),
            lullmereSource: audio.Add(new AudioSource(Music) { Volume = MusicVolume, Loops = true })));
    }

    /// <summary>A round bubble, over before the next one comes.</summary>
    private static float[] RecordPop()
    {
        var tape = new Tape(0.1f);
        tape.Blip(fromHertz: 320, toHertz: 740, start: 0, length: 0.09f, gain: 1);
        tape.Blip(fromHertz: 640, toHertz: 1480, start: 0, length: 0.04f, gain: 0.15f);
        return tape.Master(peak: 0.42f);
    }

    /// <summary>The drawer's knock and rattle, then two bells in the key of the music.</summary>
    private static float[] RecordTill()
    {
        var tape = new Tape(1.1f);
        tape.Blip(fromHertz: 260, toHertz: 140, start: 0, length: 0.07f, gain: 0.7f);
        tape.Brush(start: 0, length: 0.09f, gain: 1.2f);
        tape.Note(Instrument.Bell, pitch: 84, start: 0.05f, length: 0.4f, gain: 0.5f, pan: -0.2f);
        tape.Note(Instrument.Bell, pitch: 89, start: 0.13f, length: 0.85f, gain: 0.7f, pan: 0.2f);
        return tape.Master(peak: 0.55f);
    }
}
