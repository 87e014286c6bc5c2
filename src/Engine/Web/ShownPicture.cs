using System.Runtime.InteropServices;
using SkiaSharp;

namespace SparkleStreet.Engine.Web;

/// <summary>
/// Reads a picture file no larger than the place that shows it. A large file is read a band of rows at a time and each
/// band averaged down, so that its full pixels are never all held at once: forty pictures of 4,096 pixels a side would
/// otherwise take some 2.5 GB, however small they are shown.
/// </summary>
public static class ShownPicture
{
    /// <summary>Few enough that a band of the widest picture stays out of the collector's large-object heap.</summary>
    const int BandRows = 4;

    /// <summary>Files that cannot be read by rows are read whole, one at a time, so that they cannot pile up.</summary>
    static readonly Lock WholeReading = new();

    /// <summary>
    /// The picture in <paramref name="file"/>, shrunk to fit inside <paramref name="largest"/> pixels if it is larger, or
    /// an <see cref="InvalidDataException"/> if it is not a picture or is longer than <see cref="Photo.MostSide"/> a side.
    /// </summary>
    public static Photo Decode(byte[] file, string name, Vec? largest)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file)) ?? throw new InvalidDataException($"{name} is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width is < 1 or > Photo.MostSide || height is < 1 or > Photo.MostSide)
            throw new InvalidDataException($"{name} is {width} by {height} pixels, more than {Photo.MostSide} a side.");
        if (largest is not { } box || (width <= box.X && height <= box.Y)) return Photo.Decode(file, name);

        var scale = Math.Min(box.X / width, box.Y / height);
        var wanted = new SKSizeI(Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
        var read = Nearest(codec, wanted);
        using var shown = new SKBitmap(new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var info = new SKImageInfo(read.Width, read.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.ScanlineOrder != SKCodecScanlineOrder.TopDown || codec.StartScanlineDecode(info) != SKCodecResult.Success)
            ReadWhole(codec, info, shown, name);
        else AverageByBands(codec, info, shown, name);
        shown.SetImmutable();
        return Photo.Of(name, SKImage.FromBitmap(shown));
    }

    /// <summary>
    /// Whether the file is read as it is, without shrinking: a picture no larger than <paramref name="largest"/>, or no
    /// picture at all (which <see cref="Decode"/> refuses at once). Only the file's header is read.
    /// </summary>
    public static bool FitsWhole(byte[] file, Vec? largest)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        return codec is null || largest is not { } box || codec.Info.Width <= box.X && codec.Info.Height <= box.Y;
    }

    /// <summary>The smallest size the file's own decoder can read at that is still no smaller than wanted.</summary>
    static SKSizeI Nearest(SKCodec codec, SKSizeI wanted)
    {
        var best = codec.Info.Size;
        foreach (var fraction in new[] { 0.5f, 0.25f, 0.125f })
        {
            var size = codec.GetScaledDimensions(fraction);
            if (size.Width >= wanted.Width && size.Height >= wanted.Height && size.Width * size.Height < best.Width * best.Height)
                best = size;
        }
        return best;
    }

    static void ReadWhole(SKCodec codec, SKImageInfo info, SKBitmap shown, string name)
    {
        lock (WholeReading)
        {
            using var whole = new SKBitmap(info);
            var result = codec.GetPixels(info, whole.GetPixels());
            if (result != SKCodecResult.Success) throw new InvalidDataException($"{name} cannot be read: {result}.");
            if (!whole.ScalePixels(shown, new SKSamplingOptions(SKCubicResampler.Mitchell)))
                throw new InvalidDataException($"{name} cannot be scaled.");
        }
    }

    /// <summary>Each pixel shown is the average of the pixels read that fall in it.</summary>
    static void AverageByBands(SKCodec codec, SKImageInfo info, SKBitmap shown, string name)
    {
        var (width, height) = (info.Width, info.Height);
        var (shownWidth, shownHeight) = (shown.Width, shown.Height);
        var band = new byte[width * 4 * BandRows];
        var sums = new uint[shownWidth * 4];
        var counts = new uint[shownWidth];
        var column = new int[width];
        for (var x = 0; x < width; x++) column[x] = (int)((long)x * shownWidth / width);
        var shownRowBytes = new byte[shownWidth * 4];
        var target = shown.GetPixels();
        var handle = GCHandle.Alloc(band, GCHandleType.Pinned);
        try
        {
            var row = 0;
            var shownRow = 0;
            while (row < height)
            {
                var wanted = Math.Min(BandRows, height - row);
                var got = codec.GetScanlines(handle.AddrOfPinnedObject(), wanted, width * 4);
                if (got <= 0) throw new InvalidDataException($"{name} ends too soon.");
                for (var line = 0; line < got; line++, row++)
                {
                    var into = (int)((long)row * shownHeight / height);
                    if (into != shownRow) Settle(ref shownRow, into);
                    var source = band.AsSpan(line * width * 4, width * 4);
                    for (var x = 0; x < width; x++)
                    {
                        var at = column[x];
                        sums[at * 4] += source[x * 4];
                        sums[at * 4 + 1] += source[x * 4 + 1];
                        sums[at * 4 + 2] += source[x * 4 + 2];
                        sums[at * 4 + 3] += source[x * 4 + 3];
                        counts[at]++;
                    }
                }
            }
            Settle(ref shownRow, shownHeight);
        }
        finally
        {
            handle.Free();
        }

        void Settle(ref int current, int next)
        {
            for (var x = 0; x < shownWidth; x++)
            {
                var count = Math.Max(1u, counts[x]);
                for (var channel = 0; channel < 4; channel++)
                    shownRowBytes[x * 4 + channel] = (byte)((sums[x * 4 + channel] + count / 2) / count);
            }
            Marshal.Copy(shownRowBytes, 0, target + current * shown.RowBytes, shownRowBytes.Length);
            Array.Clear(sums);
            Array.Clear(counts);
            current = next;
        }
    }
}
