using System.Numerics;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// Sets labels in the game's own face, which travels inside the engine, and keeps the result until the text changes.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    const float LineHeight = 1.2f, SmallestSize = 8;
    const string FaceFile = "Nunito-ExtraBold.ttf";

    static readonly Lazy<SKTypeface> Typeface = new(ReadFace);

    readonly Dictionary<Label, Setting> settings = [];
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The face every label is set in. No font of the system is asked for, so the words look alike everywhere.</summary>
    public static SKTypeface Face => Typeface.Value;

    public static void WarmUp() => _ = Typeface.Value;

    public void Draw(SKCanvas canvas, Label label, Matrix3x2 toCanvas, float alpha)
    {
        if (!settings.TryGetValue(label, out var setting) || setting.Text != label.Text)
        {
            setting?.Blob?.Dispose();
            settings[label] = setting = Set(label);
        }
        if (setting.Blob is null) return;

        canvas.SetMatrix((Matrix3x2.CreateScale(1 / View.PixelsPerUnit, -1 / View.PixelsPerUnit) * toCanvas).ToSkia());
        paint.StrokeWidth = setting.Size / 5;
        if (label.Outline is { } outline) Paint(outline, SKPaintStyle.Stroke);
        Paint(label.Colour, SKPaintStyle.Fill);

        void Paint(Colour colour, SKPaintStyle style)
        {
            (paint.Color, paint.Style) = ((colour with { A = colour.A * alpha }).Packed, style);
            canvas.DrawText(setting.Blob, 0, 0, paint);
        }
    }

    public void Forget()
    {
        foreach (var setting in settings.Values) setting.Blob?.Dispose();
        settings.Clear();
    }

    public void Dispose() => paint.Dispose();

    static SKTypeface ReadFace()
    {
        using var stream = typeof(TextPainter).Assembly.GetManifestResourceStream(FaceFile)
            ?? throw new InvalidOperationException($"The engine was built without its face, {FaceFile}.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"{FaceFile} is not a face that can be read.");
    }

    static Setting Set(Label label)
    {
        using var font = new SKFont(Typeface.Value, label.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var lines = Wrap(label, font);
        while (font.Size > SmallestSize
            && (lines.Count * font.Size * LineHeight > label.Size.Y || lines.Any(line => font.MeasureText(line) > label.Size.X)))
        {
            font.Size *= 0.93f;
            lines = Wrap(label, font);
        }

        using var builder = new SKTextBlobBuilder();
        var step = font.Size * LineHeight;
        var baseline = (label.FromTopLeft ? -label.Size.Y : -lines.Count * step) / 2 + step / 2 + font.Size * 0.36f;
        foreach (var line in lines)
        {
            var left = (label.FromTopLeft ? -label.Size.X : -font.MeasureText(line)) / 2;
            if (line.Length > 0) builder.AddRun(font.GetGlyphs(line), font, new SKPoint(left, baseline));
            baseline += step;
        }
        return new Setting(label.Text, font.Size, builder.Build());
    }

    static List<string> Wrap(Label label, SKFont font)
    {
        List<string> lines = [];
        foreach (var paragraph in label.Text.Split('\n'))
        {
            lines.Add("");
            foreach (var word in paragraph.Split(' '))
            {
                var longer = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
                if (lines[^1].Length == 0 || font.MeasureText(longer) <= label.Size.X) lines[^1] = longer;
                else lines.Add(word);
            }
        }
        return lines;
    }

    sealed record Setting(string Text, float Size, SKTextBlob? Blob);
}
