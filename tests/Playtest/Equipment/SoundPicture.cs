/*
 * Renders a sound into a PNG held in memory. Draw mixes the samples down to one channel, paints
 * the waveform and then the spectrogram below it, and writes the caption last so that it lies on
 * top. Both halves map column x to the same moment, x / Width of the way through, so they can be
 * read against each other. Peak and loudness come from the caller and are only printed.
 */
using System.Globalization;
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>A picture of a sound: its waveform above, its spectrogram below, and its peak and loudness in the corner.</summary>
static class SoundPicture
{
    /// <summary>
    /// Window is the length handed to Fourier, so it must stay a power of two.
    /// </summary>
    const int Width = 1200, WaveHeight = 240, SpectrumHeight = 360, Window = 1024;
    const float TopHz = 12000;

    public static byte[] Draw(string name, float[] samples, int channels, float peakDb, float loudnessDb)
    {
        float[] mono = Mono(samples, channels);
        using var surface = SKSurface.Create(new SKImageInfo(Width, WaveHeight + SpectrumHeight));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1E, 0x18, 0x24));
        DrawWave(canvas, mono);
        DrawSpectrum(canvas, mono);
        using var typeface = SKTypeface.FromStream(typeof(Art.Fonts).Assembly.GetManifestResourceStream("Nunito-Bold.ttf"));
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        string seconds = (mono.Length / (float)SoundClip.SampleRate).ToString("0.00", CultureInfo.InvariantCulture);
        string levels = string.Create(CultureInfo.InvariantCulture, $"{name}  {seconds} s  peak {peakDb:0.0} dB  loudness {loudnessDb:0.0} dB");
        canvas.DrawText(levels, 10, 26, SKTextAlign.Left, font, ink);
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static float[] Mono(float[] samples, int channels)
    {
        // Stereo samples are interleaved: frame i is the mean of entries 2i and 2i + 1.
        float[] mono = new float[samples.Length / channels];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = channels == 1 ? samples[i] : 0.5f * (samples[2 * i] + samples[2 * i + 1]);

        return mono;
    }

    static void DrawWave(SKCanvas canvas, float[] mono)
    {
        using var line = new SKPaint { Color = new SKColor(0xF0, 0x62, 0x8F), StrokeWidth = 1 };
        using var axis = new SKPaint { Color = new SKColor(0x60, 0x50, 0x68), StrokeWidth = 1 };
        float middle = WaveHeight / 2f;
        canvas.DrawLine(0, middle, Width, middle, axis);
        for (int x = 0; x < Width; x++)
        {
            // The product is taken as a long because it could overflow an int for a long sound.
            // Each column spans at least one sample: with 600 samples, columns 0 and 1 both show
            // sample 0. For an empty sound the span below is empty.
            int from = (int)((long)x * mono.Length / Width), to = Math.Max(from + 1, (int)((long)(x + 1) * mono.Length / Width));
            var part = mono.AsSpan(from, Math.Min(to, mono.Length) - from);
            // Starting from zero ties each bar to the middle line, even where all its samples have
            // one sign.
            float high = 0, low = 0;
            foreach (float sample in part)
                (high, low) = (Math.Max(high, sample), Math.Min(low, sample));

            // The extra pixel keeps silence visible as a thin line.
            canvas.DrawLine(x, middle - high * middle, x, middle - low * middle + 1, line);
        }
    }

    static void DrawSpectrum(SKCanvas canvas, float[] mono)
    {
        byte[] pixels = new byte[Width * SpectrumHeight * 4];
        var bins = new Complex[Window];
        for (int x = 0; x < Width; x++)
        {
            int centre = (int)((long)x * mono.Length / Width);
            for (int i = 0; i < Window; i++)
            {
                // The window is centred on the column's moment, and places before the start or
                // past the end count as silence.
                int at = centre - Window / 2 + i;
                float hann = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (Window - 1));
                bins[i] = at >= 0 && at < mono.Length ? mono[at] * hann : 0;
            }

            Fourier.Transform(bins);
            for (int y = 0; y < SpectrumHeight; y++)
            {
                // Row 0 lies just under TopHz and the bottom row is bin 0, with frequency rising
                // evenly between them.
                int bin = (int)((SpectrumHeight - 1 - y) / (float)SpectrumHeight * TopHz / SoundClip.SampleRate * Window);
                // A full-scale sine under a Hann window peaks at Window / 4, here 256, so it reads
                // as 0 dB. The tiny addend keeps silence from taking the logarithm of zero.
                double db = 20 * Math.Log10(bins[bin].Magnitude / (Window / 4.0) + 1e-9);
                // -80 dB and below give 0, -45 dB gives 0.5, and -10 dB and above give 1.
                float level = Math.Clamp((float)(db + 80) / 70, 0, 1);
                int pixel = (y * Width + x) * 4;
                (pixels[pixel], pixels[pixel + 1], pixels[pixel + 2], pixels[pixel + 3]) =
                    ((byte)(255 * level), (byte)(200 * level * level), (byte)(80 + 120 * level), byte.MaxValue);
            }
        }

        var info = new SKImageInfo(Width, SpectrumHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, pixels);
        canvas.DrawImage(image, 0, WaveHeight, new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
