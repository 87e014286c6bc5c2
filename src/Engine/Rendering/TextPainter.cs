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

    /// <summary>
    /// A label's size is that of the bold face its box was laid out for, whose letters are a fifth wider than this
    /// face's. Drawn this much larger, the game's face fills the same widths with letters of much the same height, so
    /// lines break and text shrinks to fit where they always did; lines are spaced, and outlined, by the label's size.
    /// </summary>
    const float Widening = 1.2f;

    static Setting Set(Label label)
    {
        using var font = new SKFont(Typeface.Value, label.FontSize * Widening) { Subpixel = true, Hinting = SKFontHinting.None };
        var size = label.FontSize;
        var lines = Wrap(label, font);
        while (size > SmallestSize
            && (lines.Count * size * LineHeight > label.Size.Y || lines.Any(line => font.MeasureText(line) > label.Size.X)))
        {
            size *= 0.93f;
            font.Size = size * Widening;
            lines = Wrap(label, font);
        }

        using var builder = new SKTextBlobBuilder();
        var step = size * LineHeight;
        var baseline = (label.FromTopLeft ? -label.Size.Y : -lines.Count * step) / 2 + step / 2 + font.Metrics.CapHeight / 2;
        foreach (var line in lines)
        {
            var left = (label.FromTopLeft ? -label.Size.X : -font.MeasureText(line)) / 2;
            if (line.Length > 0) builder.AddRun(font.GetGlyphs(line), font, new SKPoint(left, baseline));
            baseline += step;
        }
        return new Setting(label.Text, size, builder.Build());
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
