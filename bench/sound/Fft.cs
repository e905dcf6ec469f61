/*
 * Reorders the input by bit-reversed index, then merges transforms of doubling length in place.
 * The length must be a power of two, and callers divide an inverse result by it, as `RepeatFinder`
 * does.
 */
namespace FutsalLima.Bench.sound;

/// <summary>An in-place radix-2 FFT over split real and imaginary parts; the inverse is unscaled.</summary>
internal static class Fft
{
    public static void Transform(float[] re, float[] im, bool inverse)
    {
        int n = re.Length;
        // Steps j as a counter carried from the top bit down: for n = 8 it runs 4, 2, 6, 1.
        // Swapping only when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i >= j) continue;
            (re[i], re[j]) = (re[j], re[i]);
            (im[i], im[j]) = (im[j], im[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = (inverse ? 2 : -2) * Math.PI / length;
            int half = length / 2;
            for (int k = 0; k < half; k++)
            {
                // One twiddle factor serves every block of this stage.
                float wr = (float)Math.Cos(angle * k), wi = (float)Math.Sin(angle * k);
                for (int start = k; start < n; start += length)
                {
                    int other = start + half;
                    float xr = re[other] * wr - im[other] * wi;
                    float xi = re[other] * wi + im[other] * wr;
                    // The far half is written first because it needs the near value still
                    // unchanged.
                    re[other] = re[start] - xr;
                    im[other] = im[start] - xi;
                    re[start] += xr;
                    im[start] += xi;
                }
            }
        }
    }
}
