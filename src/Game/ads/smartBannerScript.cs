namespace SparkleStreet.Game.Ads;

/// <summary>Shows the picture that a promo panel kept, as soon as its scene starts, before or without the network.</summary>
public sealed class smartBannerScript : Component
{
    public Sprite? tempImage;
    public Photo? newPhoto;

    /// <summary>On the house ad, whose picture is kept apart from the question on leaving's.</summary>
    public const string HouseCache = "AdPanelpBigHouse";

    /// <summary>About twice what a picture of the size shown takes as Base64 text of a JPEG.</summary>
    const int MostTextReadAtOnce = 512 << 10;

    Task<Photo?>? reading;
    Picture? waitingOn;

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
        var (text, largest) = (Preferences.GetString(picture), tempImage.FitInto);

        // What this build keeps is no larger than it is shown, and is read at once. A larger picture, which an older build
        // kept whole, is read and shrunk off the main loop, and shown once it has been.
        var file = text.Length <= MostTextReadAtOnce ? Bytes(text) : null;
        if (file is not null && ShownPicture.FitsWhole(file, largest))
        {
            if (Decode(file, picture, largest) is { } photo) Show(photo);
        }
        else if (file is not null || text.Length > MostTextReadAtOnce)
            (waitingOn, reading) = (tempImage.Picture, Task.Run(() => (file ?? Bytes(text)) is { } bytes ? Decode(bytes, picture, largest) : null));
    }

    protected override void Frame()
    {
        if (reading is not { IsCompleted: true } read) return;
        reading = null;

        // A picture that the feed brought meanwhile is newer.
        if (read.IsCompletedSuccessfully && read.Result is { } photo && tempImage?.Picture == waitingOn) Show(photo);
    }

    static byte[]? Bytes(string text)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>No larger than it is shown, whatever an older build kept; null if it is not a picture.</summary>
    static Photo? Decode(byte[] file, string name, Vec? largest)
    {
        try
        {
            return ShownPicture.Decode(file, name, largest);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    void Show(Photo photo)
    {
        if (tempImage is null) return;
        newPhoto = photo;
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
