/*
 * Turns a tune written as text into mono samples by mixing layer upon layer into one buffer whose
 * length is exactly the tune's steps. Render checks the melody against the chords, lays the melody
 * over the whole loop, then adds bass, arpeggio and drums bar by bar. Every note is mixed with
 * wrap on, so a release or echo that runs past the end lands at the start and the loop joins up.
 * Filtering and scaling come last, once all layers are summed. Nothing is kept between calls.
 */
namespace MissionDrive.Game.Content.Sounds;

/// <summary>Renders a <see cref="Song"/> into one seamless loop: lead, bass, optional arpeggio and drums.</summary>
internal static class MusicSynth
{
    private const int StepsPerBar = 8;

    public static float[] Render(Song song)
    {
        var chords = song.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var melody = Tokens(song.Melody);
        // Only the total is checked, not where the bar marks stand: 8 chords need 64 melody
        // tokens, or the chords would drift from the tune.
        if (melody.Count != chords.Length * StepsPerBar)
        {
            throw new FormatException(song.Name + ": melody has " + melody.Count + " steps, " + (chords.Length * StepsPerBar) + " expected");
        }

        // A step is an eighth note, half a beat: at 132 BPM that is about 0.227 s, so 64 steps
        // last about 14.5 s.
        var step = 60f / song.Bpm / 2f;
        var buffer = new float[Synth.Samples(step * melody.Count)];
        AddMelody(buffer, song, melody, step);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = Pitch.Chord(chords[bar]);
            var barStart = bar * StepsPerBar * step;
            AddBass(buffer, song.Bass, chord.Root, barStart, step);
            if (song.Arpeggio)
            {
                AddArpeggio(buffer, chord.Root, chord.Minor, barStart, step);
            }

            AddDrums(buffer, song, barStart, step, (uint)(bar + 1));
        }

        // Circular, because a filter starting from silence would leave a jump at the seam.
        // Normalising follows it, since filtering moves the peak.
        Filters.HighPass(buffer, 20f, circular: true);
        Filters.Normalize(buffer, 0.8f);
        return buffer;
    }

    private static List<string> Tokens(string melody)
    {
        var tokens = new List<string>();
        foreach (var token in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token != "|")
            {
                tokens.Add(token);
            }
        }

        return tokens;
    }

    private static void AddMelody(float[] buffer, Song song, List<string> melody, float step)
    {
        var lead = new Voice(song.Lead, 0.26f, Envelope.Pluck with { Sustain = 0.55f }) { Duty = song.LeadDuty, VibratoRate = 5.5f, VibratoDepth = 0.08f };
        var echo = lead with { Gain = 0.08f, Duty = 0.125f };
        for (var i = 0; i < melody.Count; i++)
        {
            var token = melody[i];
            // Dots already counted into a note's length are passed over here, as the index moves
            // one step at a time. A dot after a rest therefore stays silent.
            if (token is "." or "-")
            {
                continue;
            }

            var length = 1;
            while (i + length < melody.Count && melody[i + length] == ".")
            {
                length++;
            }

            var frequency = Synth.Frequency(Pitch.Note(token));
            // Release begins 20 ms before the next step, so repeated notes are heard apart.
            var held = (length * step) - 0.02f;
            Synth.Note(buffer, i * step, held, frequency, lead, wrap: true);

            // A quiet delayed copy an octave up gives the lead some width, the way two chip channels would.
            Synth.Note(buffer, (i * step) + (step * 1.5f), held, frequency * 2f, echo, wrap: true);
        }
    }

    private static void AddBass(float[] buffer, BassStyle style, int root, float barStart, float step)
    {
        var bass = new Voice(Waveform.Triangle, 0.42f, Envelope.Organ);
        var note = 36 + root;
        // Folds the root into 32..43 to keep the bass low: G stays at 43, while A goes from 45 to
        // 33.
        if (note > 43)
        {
            note -= 12;
        }

        for (var s = 0; s < StepsPerBar; s++)
        {
            // RootFifth plays the root on steps 0 and 4, the fifth on 2 and 6, and null skips the
            // odd steps. The last case, which Pulse takes, repeats the root and moves to the fifth
            // for steps 6 and 7.
            int? pitch = style switch
            {
                BassStyle.Octaves => note + (s % 2 == 1 ? 12 : 0),
                BassStyle.RootFifth => s % 2 == 0 ? note + (s % 4 == 0 ? 0 : 7) : null,
                _ => note + (s >= 6 ? 7 : 0),
            };
            if (pitch == null)
            {
                continue;
            }

            var held = (style == BassStyle.RootFifth ? 2 : 1) * step * 0.85f;
            Synth.Note(buffer, barStart + (s * step), held, Synth.Frequency(pitch.Value), bass, wrap: true);
        }
    }

    private static void AddArpeggio(float[] buffer, int root, bool minor, float barStart, float step)
    {
        var arp = new Voice(Waveform.Square, 0.07f, Envelope.Hit with { Decay = 0.09f }) { Duty = 0.125f };
        Span<int> tones = stackalloc int[] { 0, minor ? 3 : 4, 7, 12 };
        var sixteenth = step / 2f;
        for (var s = 0; s < StepsPerBar * 2; s++)
        {
            // The four tones cycle four times a bar; A minor gives 69, 72, 76, 81.
            var pitch = 60 + root + tones[s % tones.Length];
            Synth.Note(buffer, barStart + (s * sixteenth), sixteenth * 0.8f, Synth.Frequency(pitch), arp, wrap: true);
        }
    }

    private static void AddDrums(float[] buffer, Song song, float barStart, float step, uint seed)
    {
        var kick = new Voice(Waveform.Sine, 0.55f, Envelope.Hit with { Decay = 0.14f }) { GlideTo = 0.3f };
        // The seed comes from the bar number plus one, so the noise differs between bars yet is
        // the same on every render.
        var snare = new Voice(Waveform.Noise, 0.16f, Envelope.Hit with { Decay = 0.12f }) { Seed = seed * 7919 };
        var hat = new Voice(Waveform.Noise, 0.06f, Envelope.Hit with { Decay = 0.03f }) { Seed = seed * 104729 };
        for (var s = 0; s < StepsPerBar; s++)
        {
            var at = barStart + (s * step);
            if (Hits(song.Kick, s))
            {
                Synth.Note(buffer, at, 0.14f, 150f, kick, wrap: true);
            }

            if (Hits(song.Snare, s))
            {
                Synth.Note(buffer, at, 0.12f, 6000f, snare, wrap: true);
            }

            if (Hits(song.Hat, s))
            {
                Synth.Note(buffer, at, 0.03f, 11025f, hat, wrap: true);
            }
        }
    }

    /// <summary>
    /// Steps beyond a short pattern are silent, and only a lower-case x counts as a hit.
    /// </summary>
    private static bool Hits(string pattern, int step) => step < pattern.Length && pattern[step] == 'x';
}
