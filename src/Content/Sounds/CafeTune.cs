/*
 * Turns a table of chords and melodies into a recording. Record walks through the bars and lets
 * PlayBacking and PlayMelody add their notes to one shared Tape, which it then returns as a
 * stream. Both count time in eighths from the start of the tune, and Play converts that to seconds
 * through TimeOf, the one place where tempo and swing are applied. Note names become numbers in
 * PitchOf.
 */
namespace Quorvane.Content;

/// <summary>
/// The music: 24 lightly swung bars in F for keys, bass, mallets and brushes. The theme comes twice, then a bridge.
/// </summary>
internal static class CafeTune
{
    /// <summary>
    /// At 104 beats a minute a beat lasts about 0.577 seconds, so 24 bars of four beats take about
    /// 55.4.
    /// </summary>
    private const float BeatSeconds = 60f / 104;
    private const int EighthsPerBar = 8;

    /// <summary>How far into its beat the second eighth falls.</summary>
    private const float Swing = 0.6f;

    private static readonly Chord F = new("F2", "A3 C4 E4 G4");
    private static readonly Chord Dm = new("D2", "A3 C4 D4 F4");
    private static readonly Chord Gm = new("G2", "Bb3 D4 F4 A4");
    private static readonly Chord C7 = new("C2", "Bb3 D4 E4 G4");
    private static readonly Chord Am = new("A2", "G3 C4 E4 A4");
    /// <summary>
    /// The chord's F sharp is written as Gb, because PitchOf reads flats but no sharps.
    /// </summary>
    private static readonly Chord D7 = new("D2", "A3 C4 D4 Gb4");
    private static readonly Chord Bb = new("Bb2", "A3 D4 F4 Bb4");
    private static readonly Chord BbMinor = new("Bb2", "G3 Db4 F4 Bb4");

    // A bar's melody is eight eighths: a note, "-" to hold it, or "." for a rest.
    private static readonly (Chord Chord, string Melody)[] Theme =
    [
        (F, "A4 C5 F5 -  E5 C5 -  A4"),
        (Dm, "D5 -  -  A4 F4 A4 D5 . "),
        (Gm, "Bb4 D5 G5 - F5 D5 -  Bb4"),
        (C7, "C5 -  -  -  .  G4 A4 Bb4"),
        (Am, "C5 -  E5 C5 A5 -  G5 E5"),
    ];

    /// <summary>
    /// Theme is copied in when this field is initialised, so it has to be declared above.
    /// </summary>
    private static readonly (Chord Chord, string Melody)[] Bars =
    [
        .. Theme,
        (D7, "Gb5 - D5 -  .  A4 C5 D5"),
        (Gm, "Bb4 - D5 F5 -  D5 Bb4 A4"),
        (C7, "G4 -  -  -  .  .  .  . "),
        .. Theme,
        (Gm, "F5 -  D5 -  .  Bb4 D5 F5"),
        (C7, "E5 -  G5 E5 -  C5 D5 E5"),
        (F, "F5 -  -  -  .  .  .  . "),
        (Bb, ".  D5 F5 A5 -  -  F5 - "),
        (BbMinor, "G5 - - F5 Db5 - - . "),
        (Am, ".  C5 E5 G5 -  -  E5 - "),
        (Dm, "F5 -  -  D5 A4 -  -  . "),
        (Gm, ".  Bb4 D5 F5 - D5 F5 A5"),
        (C7, "G5 -  E5 -  D5 -  C5 - "),
        (Gm, "D5 -  -  Bb4 -  -  G4 - "),
        (C7, "C5 -  -  -  .  .  E4 G4"),
    ];

    public static Recording Record()
    {
        var tape = new Tape(TimeOf(Bars.Length * EighthsPerBar));
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var first = bar * EighthsPerBar;
            PlayBacking(tape, first, Bars[bar].Chord);
            // Dropping empty entries lets the table pad its columns with extra spaces.
            PlayMelody(tape, first, Bars[bar].Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        return tape.Stream(peak: 0.8f);
    }

    private static void PlayBacking(Tape tape, int first, Chord chord)
    {
        const int fifth = 7;
        // PitchOf takes the letter's position in a string that has a space for each black key,
        // then adds the octave: Bb3 is 11 - 1 + 12 * 4 = 58, and C4 is 60.
        var root = PitchOf(chord.Root);
        Play(tape, Instrument.Bass, root, first, eighths: 3, gain: 0.9f);
        Play(tape, Instrument.Bass, root + fifth, first + 4, eighths: 2, gain: 0.7f);
        Play(tape, Instrument.Bass, root, first + 7, eighths: 1, gain: 0.45f);

        // The chord is rolled upwards, and spread from left to right.
        foreach (var (voice, note) in chord.Voicing.Split(' ').Index())
        {
            // Voices 0 to 3 start 0, 12, 24 and 36 milliseconds late and sit at -0.5, -0.25, 0 and
            // 0.25.
            var (roll, pan) = (voice * 0.012f, voice * 0.25f - 0.5f);
            Play(tape, Instrument.Keys, PitchOf(note), first, 2, 0.2f, pan, roll);
            Play(tape, Instrument.Keys, PitchOf(note), first + 3, 4, 0.16f, pan, roll);
        }

        for (var eighth = 0; eighth < EighthsPerBar; eighth++)
        {
            // Eighths 2 and 6 are the second and fourth beats, which get a louder and longer
            // brush.
            var isBackbeat = eighth % 4 == 2;
            tape.Brush(TimeOf(first + eighth), isBackbeat ? 0.16f : 0.07f, isBackbeat ? 0.22f : 0.11f, pan: 0.35f);
        }
    }

    private static void PlayMelody(Tape tape, int first, string[] eighths)
    {
        // The steps are numbered before rests and holds are filtered out, so each note keeps its
        // place in the bar.
        foreach (var (eighth, note) in eighths.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // Counts the holds right after the note: in "F5 - E5" the F5 lasts 2 eighths. The
            // count ends with the bar, so a "-" that opens the next bar would not prolong the
            // note.
            var length = 1 + eighths.Skip(eighth + 1).TakeWhile(next => next == "-").Count();
            var gain = eighth % 2 == 0 ? 0.6f : 0.5f;
            Play(tape, Instrument.Mallet, PitchOf(note), first + eighth, length, gain, pan: 0.1f);

            // A quiet echo from the other side gives the room some depth.
            Play(tape, Instrument.Mallet, PitchOf(note), first + eighth, length, gain / 6, pan: -0.7f, delay: 0.11f);
        }
    }

    /// <summary>
    /// The length is the difference of two times because swung eighths are unequal: 0.6 of a beat,
    /// then 0.4. The delay moves the start and leaves the length alone.
    /// </summary>
    private static void Play(
        Tape tape,
        Instrument instrument,
        int pitch,
        int eighth,
        int eighths,
        float gain,
        float pan = 0,
        float delay = 0) =>
        tape.Note(instrument, pitch, TimeOf(eighth) + delay, TimeOf(eighth + eighths) - TimeOf(eighth), gain, pan);

    /// <summary>
    /// Whole beats come from integer division, and an odd eighth adds the swing: eighth 3 falls at
    /// 1 + 0.6 = 1.6 beats, about 0.92 seconds.
    /// </summary>
    private static float TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    /// <summary>Reads a letter, an optional flat and an octave: "Bb3".</summary>
    private static int PitchOf(string note) =>
        "C D EF G A B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '0' + 1);

    /// <summary>
    /// The voicing runs from low to high, the order in which it is rolled, with exactly one space
    /// between notes, as its split keeps empty entries.
    /// </summary>
    private sealed record Chord(string Root, string Voicing);
}
