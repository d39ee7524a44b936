/*
 * Turns samples into frequency bins without a second array: the values are put in bit-reversed
 * order, then merged in blocks that double in length up to the whole.
 */
namespace Velmora.Playtest;

/// <summary>The fast Fourier transform, in place, of a length that is a power of two.</summary>
static class Fourier
{
    public static void Transform(Complex[] values)
    {
        int n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // Adds one to j from its top bit downwards, so j is i with its bits reversed: for n =
            // 8, i = 1 gives 4 and i = 3 gives 6.
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;

            j ^= bit;
            // Swapping only when i is the smaller keeps a pair from being swapped back later.
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var turn = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * turn);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                    turn *= step;
                }
            }
        }
    }
}
