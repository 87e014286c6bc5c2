namespace SparkleStreet.Game.Ads;

/// <summary>Shows the picture that a promo panel kept, as soon as its scene starts, before or without the network.</summary>
public sealed class smartBannerScript : Component
{
    public Sprite? tempImage;
    public Photo? newPhoto;

    /// <summary>On the house ad, whose picture is kept apart from the question on leaving's.</summary>
    public const string HouseCache = "AdPanelpBigHouse";

    /// <summary>The last one to start.</summary>
    public static smartBannerScript? Instance => World.Current.Published<smartBannerScript>();

    protected override void Started()
    {
        World.Publish(this);
        var (picture, flag) = Owner.Name switch
        {
            "AdPanelPBBig" => ("BigLoadedImage5", "First5"),
            "AdPanelpBigExit" => ("BigLoadedImageZ", "First2Z"),
            HouseCache => ("BigLoadedImage7", "First7"),
            _ => ("LoadedImage", "First"),
        };
        if (Preferences.GetInt(flag) != 1 || tempImage is null) return;
        try
        {
            // No larger than it is shown, whatever an older build kept.
            newPhoto = ShownPicture.Decode(Convert.FromBase64String(Preferences.GetString(picture)), picture, tempImage.FitInto);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException)
        {
            return;
        }
        (tempImage.Picture, tempImage.Colour) = (newPhoto, Colour.White);
        var big = Owner.Name == "AdPanelPBBig";
        if (big) tempImage.Owner.Find<Control>()?.Enabled = true;
        var frame = tempImage.Owner.Parent;
        frame?.Find<Sprite>()?.Colour = Colour.White;
        tempImage.Owner.Show();
        tempImage.Enabled = true;
        if (big && frame is { Children.Count: > 1 }) frame[1].Show();
    }
}
