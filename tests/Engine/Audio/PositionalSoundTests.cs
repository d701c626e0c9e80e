namespace Sarvoki.Tests;

/// <summary>The mix as the speakers take it, with the ears at the camera and sounds placed around them.</summary>
public sealed class PositionalSoundTests : IDisposable
{
    private const float Loud = 0.9f;

    private readonly TestWorld _world = new(("Scenes/Empty.yaml", "children: { }"));
    private readonly SceneObject _ears;

    public PositionalSoundTests()
    {
        Stage.Load("Empty");
        _world.Step();
        _ears = new SceneObject("Ears") { Position = new Vector3(0f, 100f, 0f) };
        _ears.Add<Camera>();
        _ears.Add<AudioListener>();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, float, float, float, string> Places =>
        new()
        {
            // where, x, z (metres from the ears, which look along z), the louder ear (1 left, -1 right, 0 neither); heard
            { "left", -3f, 0f, 1f, "near" },
            { "right", 3f, 0f, -1f, "near" },
            { "ahead", 0f, 3f, 0f, "near" },
            { "behind", 0f, -3f, 0f, "dull" },
            { "far away", 0f, 70f, 0f, "faint" },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_source_in_the_world_is_heard_from_where_it_is(
        string where,
        float x,
        float z,
        float louder,
        string how
    )
    {
        Heard ahead = Hear(new Vector3(0f, 100f, 3f));
        Heard heard = Hear(new Vector3(x, 100f, z));

        (double least, double most) = louder == 0f ? (-0.5, 0.5) : (10.0, 22.0);
        Assert.True(
            heard.Balance * (louder == 0f ? 1f : louder) is var b && b > least && b < most,
            $"{where}: balance {heard.Balance:0.0} dB"
        );
        if (louder != 0f)
        {
            // The ear on the far side hears it a little later, and duller in the shadow of the head.
            int farEar = louder > 0 ? 1 : 0;
            Assert.InRange(heard.FarEarLag, 20, 34);
            Assert.True(heard.Brightness(farEar) < heard.Brightness(1 - farEar) * 0.9, $"{where}: far ear as bright");
        }
        double loss = ahead.Level - heard.Level;
        int nearEar = louder < 0f ? 1 : 0;
        double dulling = ahead.Brightness(nearEar) / heard.Brightness(nearEar);
        (double lossFrom, double lossTo, double dullFrom, double dullTo) = how switch
        {
            "near" => (-1.0, 3.0, 0.9, 1.25),
            "dull" => (-1.0, 5.0, 1.25, 3.0),
            _ => (15.0, 40.0, 1.25, 10.0),
        };
        Assert.True(loss > lossFrom && loss < lossTo, $"{where}: {loss:0.0} dB below ahead");
        Assert.True(dulling > dullFrom && dulling < dullTo, $"{where}: dulled {dulling:0.00} times");
    }

    [Fact]
    public void A_sound_follows_its_source_while_it_plays_and_a_flat_one_stays_centred()
    {
        AudioSource source = Source(new Vector3(-3f, 100f, 0f), spatial: true);
        source.Play();
        Assert.True(Listen().Balance > 9);

        source.Owner.Position = new Vector3(3f, 100f, 0f);
        _world.Step();
        Listen();
        Assert.True(Listen().Balance < -9);

        source.Stop();
        Source(new Vector3(-3f, 100f, 0f), spatial: false).Play();
        Heard flat = Listen();
        Assert.Equal(0, flat.Balance, 3);
        Assert.Equal(0, flat.FarEarLag);
    }

    [Fact]
    public void Whatever_plays_at_once_peaks_below_full_scale()
    {
        AudioListener.Gain = 8f;
        for (int i = 0; i < 12; i++)
            Source(new Vector3(i - 6f, 100f, 2f), spatial: i % 2 == 0, Tone(60f + 40f * i)).Play();

        float[] mix = Mix(1f);
        Assert.InRange(mix.Max(MathF.Abs), 0.5f, 0.977f);
    }

    public static TheoryData<string> Cuts => ["start", "stop", "loop", "hold", "scene change", "end"];

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_voice_fades_in_and_out_without_a_click(string cut)
    {
        // A low tone changes little from one sample to the next; a cut makes a jump as high as the tone is loud.
        Sound tone = cut == "end" ? new Sound([.. Tone(90f).Samples.Take(AudioMixer.SampleRate / 3)]) : Tone(90f);
        AudioSource source = Source(new Vector3(1f, 100f, 2f), spatial: true, tone, loops: cut != "end");
        source.Play();
        List<float> heard = [.. Mix(0.1f)];

        switch (cut)
        {
            case "stop":
                source.Stop();
                break;
            case "hold":
                _world.Runtime.Audio.IsHeld = true;
                heard.AddRange(Mix(0.1f));
                _world.Runtime.Audio.IsHeld = false;
                break;
            case "scene change":
                Stage.Load("Empty");
                _world.Step();
                break;
        }
        heard.AddRange(Mix(cut == "loop" ? tone.Duration : 0.5f));

        float largestJump = 0f;
        for (int i = AudioMixer.Channels; i < heard.Count; i++)
            largestJump = MathF.Max(largestJump, MathF.Abs(heard[i] - heard[i - AudioMixer.Channels]));
        Assert.InRange(largestJump, 0.001f, 0.03f);
        Assert.True(heard.Max(MathF.Abs) > 0.3f, $"{cut}: the tone was hardly heard");
    }

    private Heard Hear(Vector3 at)
    {
        AudioSource source = Source(at, spatial: true);
        source.Play();
        Heard heard = Listen();
        source.Owner.Destroy();
        _world.Step();
        Mix(0.1f);
        return heard;
    }

    // The first moment is the voice fading in.
    private Heard Listen()
    {
        Mix(0.05f);
        return new Heard(Mix(0.5f));
    }

    private AudioSource Source(Vector3 at, bool spatial, Sound? clip = null, bool loops = true)
    {
        var owner = new SceneObject("Source") { Position = at };
        AudioSource source = owner.Add<AudioSource>();
        (source.Clip, source.Loops, source.Spatial) = (clip ?? Noise(), loops, spatial);
        return source;
    }

    private float[] Mix(float seconds)
    {
        float[] buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        const int pull = 512 * AudioMixer.Channels;
        for (int start = 0; start < buffer.Length; start += pull)
            _world.Runtime.Audio.Mix(buffer.AsSpan(start, Math.Min(pull, buffer.Length - start)));
        return buffer;
    }

    private static Sound Noise()
    {
        var random = new Random(7);
        return new Sound([
            .. Enumerable.Range(0, AudioMixer.SampleRate).Select(_ => (random.NextSingle() * 2f - 1f) * Loud),
        ]);
    }

    // It starts, and after a whole number of cycles ends, at its loudest, so that a cut there would be a jump.
    private static Sound Tone(float hertz) =>
        new([
            .. Enumerable
                .Range(0, AudioMixer.SampleRate)
                .Select(i => Loud * MathF.Cos(MathF.Tau * hertz * i / AudioMixer.SampleRate)),
        ]);

    /// <summary>Figures of a stretch of stereo mix.</summary>
    private sealed class Heard(float[] mix)
    {
        private const int LongestLag = 40;

        /// <summary>Both ears together, in decibels.</summary>
        public double Level => Decibels(Math.Sqrt(Rms(0) * Rms(0) + Rms(1) * Rms(1)));

        /// <summary>How much louder the left ear hears it than the right, in decibels.</summary>
        public double Balance => Decibels(Rms(0)) - Decibels(Rms(1));

        /// <summary>By how many samples one ear hears the sound after the other.</summary>
        public int FarEarLag =>
            Enumerable.Range(-LongestLag, 2 * LongestLag + 1).MaxBy(lag => Correlation(lag)) is var lag
                ? Math.Abs(lag)
                : 0;

        /// <summary>How much the wave changes from sample to sample against how loud it is: the share of highs.</summary>
        public double Brightness(int channel)
        {
            double jumps = 0;
            for (int i = AudioMixer.Channels + channel; i < mix.Length; i += AudioMixer.Channels)
                jumps += Math.Pow(mix[i] - mix[i - AudioMixer.Channels], 2);
            return Math.Sqrt(jumps / (mix.Length / 2)) / Rms(channel);
        }

        private double Rms(int channel)
        {
            double sum = 0;
            for (int i = channel; i < mix.Length; i += AudioMixer.Channels)
                sum += mix[i] * mix[i];
            return Math.Sqrt(sum / (mix.Length / 2));
        }

        // The left ear against the right, shifted by the lag.
        private double Correlation(int lag)
        {
            double sum = 0;
            int frames = mix.Length / 2;
            for (int frame = LongestLag; frame < frames - LongestLag; frame++)
                sum += mix[frame * 2] * mix[(frame + lag) * 2 + 1];
            return sum;
        }

        private static double Decibels(double level) => 20.0 * Math.Log10(Math.Max(level, 1e-9));
    }
}
