using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>A picture made of pixels, such as one that came over the network. Its origin is its middle.</summary>
public sealed class Photo : Picture
{
    /// <summary>Longer sides are refused: they would cost far more memory than any panel can show.</summary>
    public const int MostSide = 4096;

    Photo(string name, SKImage image)
        : base(name, Box.OfSize(image.Width / View.PixelsPerUnit, image.Height / View.PixelsPerUnit)) => Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>Reads a PNG, JPEG or other common picture file; anything else is an <see cref="InvalidDataException"/>.</summary>
    public static Photo Decode(byte[] file, string name)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file)) ?? throw new InvalidDataException($"{name} is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width is < 1 or > MostSide || height is < 1 or > MostSide)
            throw new InvalidDataException($"{name} is {width} by {height} pixels, more than {MostSide} a side.");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success) throw new InvalidDataException($"{name} cannot be read: {result}.");
        bitmap.SetImmutable();
        return new Photo(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>Pixels decoded elsewhere, such as a picture from the web read at the size at which it is shown.</summary>
    internal static Photo Of(string name, SKImage image) => new(name, image);

    /// <summary>Paints a drawing at so many pixels a unit.</summary>
    public static Photo Of(Picture picture, float pixelsPerUnit)
    {
        using var painter = new Painter();
        return new Photo(picture.Name, painter.Rasterise(picture, pixelsPerUnit).Image);
    }

    public byte[] Jpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] Png() => Encode(SKEncodedImageFormat.Png, 100);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality)
            ?? throw new InvalidDataException($"{Name} cannot be written as {format}.");
        return data.ToArray();
    }
}
