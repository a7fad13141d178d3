/*
 * Computes the scaled picture in a second texture, then resizes the given one and copies the
 * result into it, because the old pixels are read until the last row is done. InSlices splits the
 * result's rows between threads, and each row goes to PickRow for the nearest lower pixel or to
 * BlendRow for a bilinear mix. No locks are needed, as a row is written by one thread only. Bad
 * arguments are logged and leave the texture as it was.
 */
namespace Velmora.Util;

/// <summary>Gives a texture another size, sharing the rows out among the processors.</summary>
public static class TextureScaleUtil
{
    /// <summary>Returns when the texture holds the result.</summary>
    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear)
    {
        // Reading Pixels here also makes the source's pixels before the threads share them.
        if (texture is not { Pixels.Length: > 0 })
        {
            Log.Error("[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.");
            return;
        }

        if (width <= 0 || height <= 0)
        {
            Log.Error($"[TextureScaleUtil.ChangeScale] {(width <= 0 ? nameof(width) : nameof(height))} 가 정상적이지 않습니다.");
            return;
        }

        var result = new Texture(width, height);
        // Pixels are made when first asked for, which must not happen on several threads at once.
        var pixels = result.Pixels;
        InSlices(height, useBilinear ? y => BlendRow(texture, result, y) : y => PickRow(texture, result, y));
        texture.Resize(width, height);
        pixels.CopyTo(texture.Pixels, 0);
    }

    private static void InSlices(int rows, Action<int> scaleRow)
    {
        var count = Math.Min(Environment.ProcessorCount, rows);
        // The last slice takes the remainder: 10 rows on 4 processors give 0-2, 2-4, 4-6 and 6-10,
        // each end exclusive. Since the count never exceeds the rows, no slice is empty.
        var slices = Enumerable.Range(0, count).Select(i => new ThreadData(i * (rows / count), i == count - 1 ? rows : (i + 1) * (rows / count)));
        // The list fixes the threads; a lazy query would make new ones at each pass, and Join
        // would meet threads that were never started.
        var workers = slices.SkipLast(1).Select(slice => new Thread(() => slice.ForEachRow(scaleRow))).ToList();
        workers.ForEach(worker => worker.Start());
        slices.Last().ForEachRow(scaleRow);
        if (workers.Count == 0)
            return;

        Log.Info("Scaleing Process Begin.");
        workers.ForEach(worker => worker.Join());
        Log.Info("Scaleing Process End.");
    }

    private static void PickRow(Texture source, Texture result, int y)
    {
        // The product is taken as a long so that it cannot overflow. Row 3 of 8 reads row 1 of 4.
        var from = source.RowFromBottom((int)((long)y * source.Height / result.Height));
        var to = result.RowFromBottom(y);
        for (var x = 0; x < to.Length; x++)
            to[x] = from[(int)((long)x * from.Length / to.Length)];
    }

    private static void BlendRow(Texture source, Texture result, int y)
    {
        var (lower, upper, up) = Neighbours(y, source.Height, result.Height);
        var below = source.RowFromBottom(lower);
        var above = source.RowFromBottom(upper);
        var to = result.RowFromBottom(y);
        for (var x = 0; x < to.Length; x++)
        {
            var (left, right, across) = Neighbours(x, source.Width, result.Width);
            to[x] = Color.Lerp(Blend(below[left], below[right], across), Blend(above[left], above[right], across), up).Packed;
        }

        static Color Blend(uint from, uint to, float fraction) => Color.Lerp(Color.Unpack(from), Color.Unpack(to), fraction);
    }

    /// <summary>The two source pixels that a result pixel lies between; in a source of one pixel they are the same.</summary>
    private static (int First, int Second, float Fraction) Neighbours(int index, int sourceLength, int resultLength)
    {
        // From 4 pixels to 8 the step is 0.375, so index 3 lies at 1.125: pixels 1 and 2, with
        // 0.125 of the second. At equal sizes the step is still below 1, which is why such a pass
        // softens the picture.
        var at = index * ((sourceLength - 1f) / resultLength);
        return ((int)at, Math.Min((int)at + 1, sourceLength - 1), at - (int)at);
    }

    private readonly record struct ThreadData(int Start, int End)
    {
        public void ForEachRow(Action<int> scaleRow)
        {
            for (var y = Start; y < End; y++)
                scaleRow(y);
        }
    }
}
