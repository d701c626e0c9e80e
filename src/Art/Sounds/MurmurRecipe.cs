namespace Sarvoki.Art;

/// <summary>
/// A creature's murmur in the rhythm of a phrase: a throaty syllable for each vowel of the text, coloured by that vowel,
/// with gaps between the words, longer rests at the stops and a voice that sinks towards the end of a sentence and
/// rises at a question. It lasts the given seconds, so that it keeps pace with the text being typed.
/// </summary>
public sealed class MurmurRecipe : IRecipe<Sound>
{
    private const float SyllableBeats = 1f;
    private const float WordGapBeats = 0.45f;
    private const float CommaBeats = 1.6f;
    private const float StopBeats = 2.6f;
    private const float Sounding = 0.86f;
    private const float SentenceFall = 0.16f;
    private const float QuestionRise = 0.3f;
    private const float BreathGain = 0.22f;

    /// <summary>The words whose rhythm it follows.</summary>
    [Term]
    public required string Term { get; init; }

    /// <summary>The language of the words, "en" unless it says otherwise.</summary>
    public string Language { get; init; } = "en";

    public required float Seconds { get; init; }

    /// <summary>The voice's own pitch, in hertz.</summary>
    public float Pitch { get; init; } = 120f;

    /// <summary>Uneven beats a second in the loudness: the growl in the voice.</summary>
    public float Rattle { get; init; } = 22f;

    public float Echo { get; init; } = 0.12f;

    public Sound Make()
    {
        List<Beat> beats = Rhythm(Localisation.TextIn(Term, Language));
        float total = beats.Sum(beat => beat.Length);
        float seconds = MathF.Max(Seconds, Calc.Tiny);
        float scale = total > 0f ? seconds / total : 0f;
        var tape = new Tape(seconds);
        var random = new Random(Term.Length * 31 + Language.Length);
        float at = 0f;
        foreach (Beat beat in beats)
        {
            float length = beat.Length * scale;
            if (beat.Vowel is { } vowel && length > 0f)
                Sing(tape, at, length * Sounding, vowel, beat, random);
            at += length;
        }
        return tape.Finish(Echo, loops: false);
    }

    private void Sing(Tape tape, float at, float length, Vowel vowel, Beat beat, Random random)
    {
        float fall =
            1f - SentenceFall * beat.SentenceProgress + (beat.InQuestion ? QuestionRise * beat.SentenceProgress : 0f);
        float pitch = Pitch * fall * (0.94f + 0.12f * random.NextSingle());
        float[] swell = [0f, 1f, 0.85f, 0.4f, 0f];
        var voice = new SoundLayer
        {
            Timbre = Timbre.Throat,
            Length = length,
            Pitch = [pitch * 0.97f, pitch * 1.04f, pitch],
            Formants =
            [
                [vowel.Low * 0.9f, vowel.Low],
                [vowel.High * 0.95f, vowel.High],
            ],
            Sharpness = 3f,
            Rattle = Rattle,
            Swell = swell,
            Attack = 0.02f,
        };
        var breath = new SoundLayer
        {
            Timbre = Timbre.Noise,
            Length = length,
            Formants =
            [
                [vowel.High],
            ],
            Swell = swell,
            Gain = BreathGain,
        };
        tape.Add(at, voice.Play(0f, random), 1f);
        tape.Add(at, breath.Play(0f, random), 1f);
    }

    /// <summary>The beats of a text: a syllable for each run of vowels, and rests between words and at stops.</summary>
    internal static List<Beat> Rhythm(string text)
    {
        var beats = new List<Beat>();
        int sentenceStart = 0;
        bool inVowels = false;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = char.ToLowerInvariant(text[i]);
            if (Vowel.Of(letter) is { } vowel)
            {
                if (!inVowels)
                    beats.Add(new Beat(SyllableBeats, vowel, i));
                inVowels = true;
                continue;
            }
            inVowels = false;
            float rest = letter switch
            {
                ' ' or '\n' => WordGapBeats,
                ',' or ';' or ':' or '—' or '-' => CommaBeats,
                '.' or '!' or '?' or '…' => StopBeats,
                _ => 0f,
            };
            if (rest > 0f)
                beats.Add(new Beat(rest, null, i));
            if (letter is '.' or '!' or '?' or '…')
            {
                MarkSentence(beats, text, sentenceStart, i, letter == '?');
                sentenceStart = i + 1;
            }
        }
        MarkSentence(beats, text, sentenceStart, text.Length, isQuestion: false);
        return beats;
    }

    private static void MarkSentence(List<Beat> beats, string text, int start, int end, bool isQuestion)
    {
        float span = Math.Max(end - start, 1);
        foreach (Beat beat in beats.Where(beat => beat.At >= start && beat.At < end))
        {
            beat.SentenceProgress = (beat.At - start) / span;
            beat.InQuestion = isQuestion;
        }
    }

    internal sealed class Beat(float length, Vowel? vowel, int at)
    {
        public float Length { get; } = length;
        public Vowel? Vowel { get; } = vowel;
        public int At { get; } = at;
        public float SentenceProgress { get; set; }
        public bool InQuestion { get; set; }
    }

    /// <summary>The two resonances that tell one vowel from another, in hertz.</summary>
    internal sealed record Vowel(float Low, float High)
    {
        private static readonly Vowel A = new(780f, 1250f);
        private static readonly Vowel E = new(520f, 1850f);
        private static readonly Vowel I = new(320f, 2250f);
        private static readonly Vowel O = new(520f, 900f);
        private static readonly Vowel U = new(360f, 780f);
        private static readonly Vowel Y = new(380f, 1500f);

        public static Vowel? Of(char letter) =>
            letter switch
            {
                'a' or 'а' or 'я' => A,
                'e' or 'е' or 'э' or 'ё' => E,
                'i' or 'и' => I,
                'o' or 'о' => O,
                'u' or 'у' or 'ю' => U,
                'y' or 'ы' => Y,
                _ => null,
            };
    }
}
