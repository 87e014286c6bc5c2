namespace SparkleStreet.Engine.Ui;

/// <summary>Bold text that wraps, and shrinks until it fits its box.</summary>
public sealed class Label : Visual
{
    public string Text { get; set; } = "";

    /// <summary>The box, in pixels, centred on the object.</summary>
    public Vec Size { get; init; } = new(400, 80);

    /// <summary>The largest size of the letters, in pixels.</summary>
    public float FontSize { get; init; } = 40;

    public Colour Colour { get; set; } = Colour.White;
    public Colour? Outline { get; init; }

    /// <summary>Starts at the top left instead of being centred, so text that grows letter by letter stays put.</summary>
    public bool FromTopLeft { get; init; }

    public override Box Bounds => Box.Around(Vec.Zero, Size / View.PixelsPerUnit);
}
