namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// Pictures that a scene will show later. They are read while it loads, so that showing them does not make it stutter.
/// </summary>
public sealed class PictureStock(IEnumerable<Picture> pictures) : Component
{
    public IEnumerable<Picture> Pictures => pictures;

    internal override bool Ticks => false;
}
