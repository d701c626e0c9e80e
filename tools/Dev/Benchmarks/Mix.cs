namespace Sarvoki.Dev;

/// <summary>Figures of a stretch of an interleaved stereo recording, from frame <c>first</c> up to frame <c>end</c>.</summary>
internal sealed class Mix(float[] samples, long first, long end)
{
    // −40 dB in one sample is heard; −100 dB is silence.
    private const float AudibleJump = 0.01f;
    private const float Silent = 1e-5f;
    private const int SilenceFrames = AudioMixer.SampleRate / 500;
    private const double Silence = -200.0;

    private long First => Math.Clamp(first, 0, Frames);
    private long End => Math.Clamp(end, First, Frames);
    private long Frames => samples.Length / AudioMixer.Channels;

    public double RmsDecibels => Decibels(Math.Sqrt(MeanSquare((left, right) => (left * left + right * right) / 2f)));

    public double PeakDecibels
    {
        get
        {
            float peak = 0f;
            for (long i = First * AudioMixer.Channels; i < End * AudioMixer.Channels; i++)
                peak = MathF.Max(peak, MathF.Abs(samples[i]));
            return Decibels(peak);
        }
    }

    /// <summary>How much softer what differs between the ears is than what they share.</summary>
    public double SideBelowMidDecibels
    {
        get
        {
            double mid = MeanSquare((left, right) => (left + right) * (left + right) / 4f);
            double side = MeanSquare((left, right) => (left - right) * (left - right) / 4f);
            return side <= 0 ? -Silence : 10.0 * Math.Log10(mid / side);
        }
    }

    /// <summary>
    /// The times the mix leaps into silence or out of it from one sample to the next, as it does where a sound is cut or
    /// started at once with nothing else playing: at a change of scene, a pause, the first sound of a scene. A sound that
    /// fades in or out comes to silence in small steps. Within a busy mix a cut is told from the sound's own cracks by
    /// no measure this simple, so the tests of the mixer look at each voice alone.
    /// </summary>
    public double Clicks
    {
        get
        {
            int[] silentBefore = SilentRuns(First, End, 1);
            int[] silentAfter = SilentRuns(End - 1, First - 1, -1);
            int clicks = 0;
            for (long frame = First + 1; frame < End; frame++)
            {
                float jump = 0f;
                for (int channel = 0; channel < AudioMixer.Channels; channel++)
                    jump = MathF.Max(jump, MathF.Abs(At(frame, channel) - At(frame - 1, channel)));
                bool atSilence =
                    silentBefore[frame - 1 - First] >= SilenceFrames || silentAfter[frame - First] >= SilenceFrames;
                if (jump > AudibleJump && atSilence)
                    clicks++;
            }
            return clicks;
        }
    }

    // For each frame, how many frames in a row up to it, going the given way, are silent in both channels.
    private int[] SilentRuns(long from, long to, int step)
    {
        int[] runs = new int[End - First];
        int run = 0;
        for (long frame = from; frame != to; frame += step)
        {
            bool isSilent = MathF.Abs(At(frame, 0)) < Silent && MathF.Abs(At(frame, 1)) < Silent;
            runs[frame - First] = run = isSilent ? run + 1 : 0;
        }
        return runs;
    }

    private float At(long frame, int channel) => samples[frame * AudioMixer.Channels + channel];

    private double MeanSquare(Func<float, float, float> of)
    {
        double sum = 0;
        for (long frame = First; frame < End; frame++)
            sum += of(At(frame, 0), At(frame, 1));
        return End > First ? sum / (End - First) : 0;
    }

    private static double Decibels(double level) => level > 0 ? 20.0 * Math.Log10(level) : Silence;
}
