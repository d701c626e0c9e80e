namespace Sarvoki.Dev;

/// <summary>Figures of a stretch of an interleaved stereo recording, from frame <c>first</c> up to frame <c>end</c>.</summary>
internal sealed class Mix(float[] samples, long first, long end)
{
    // A click is a jump between two samples far beyond the jumps just before it, and loud enough to be heard.
    private const int ClickContextFrames = AudioMixer.SampleRate / 200;
    private const float ClickRatio = 12f;
    private const float AudibleJump = 0.01f;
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

    public double Clicks
    {
        get
        {
            int clicks = 0;
            for (int channel = 0; channel < AudioMixer.Channels; channel++)
            {
                double recentJumps = 0;
                for (long frame = First + 1; frame < End; frame++)
                {
                    float jump = Math.Abs(At(frame, channel) - At(frame - 1, channel));
                    double usual = Math.Sqrt(recentJumps / ClickContextFrames);
                    if (jump > AudibleJump && jump > ClickRatio * usual)
                        clicks++;
                    recentJumps += jump * jump;
                    if (frame - ClickContextFrames > First)
                    {
                        float old =
                            At(frame - ClickContextFrames, channel) - At(frame - ClickContextFrames - 1, channel);
                        recentJumps = Math.Max(recentJumps - old * old, 0);
                    }
                }
            }
            return clicks;
        }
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
