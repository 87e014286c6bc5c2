namespace SparkleStreet.Game.Ads;

/// <summary>
/// Reads a promo feed when its panel is created and fetches the picture of the feed's first game. The name of the object
/// it is on picks the feed and how its entries are laid out; after a failed download it reads the whole feed again 3 s later.
/// </summary>
public sealed class AdsXMLLoader : Component
{
    public string urlXML = "", urlXML1 = "", urlXML2 = "";
    public AdPanelControl? adPanelCtrl;

    /// <summary>Also shows the picture; the name of its object picks the key under which the link is kept.</summary>
    public Sprite? BigAdImage;

    public readonly List<MoreGameInfo> moreGames = [];
    public WebRequest? www;

    /// <summary>Where name, picture, link and flag stand among an entry's children, by the panel's name.</summary>
    static (int Name, int Picture, int Link, int Flag)? Layout(string panel) => panel switch
    {
        "AdPanelPBBig" => (0, 0, 2, 3),
        "AdPanelpBignew" => (0, 0, 1, 2),
        "AdPanelpBigExit" => (0, 1, 2, 3),
        _ => null,
    };

    public IEnumerable<Wait> DownloadAndSaveXML()
    {
        var layout = Layout(Owner.Name);
        int[] children = layout is var (name, picture, link, flag) ? [name, picture, link, flag] : [];
        var reading = World.Web.GetText(Owner.Name switch
        {
            "AdPanelPBBig" => urlXML2,
            "AdPanelpBigExit" => urlXML1,
            _ => urlXML,
        }, this, text => layout is null ? null : Feeds.Read(text, "data", "game2", children, kept: 1));
        www = reading;
        yield return www.Done;
        if (www.Error is not null)
        {
            World.Log("Error");
            Run(waitForAds());
            yield break;
        }
        if (reading.Value is not { } feed) yield break;

        // Only the first entry is ever used, so only it is kept; and each reading replaces the last, so that a feed read
        // again and again, however long, cannot make the game hold more.
        moreGames.Clear();
        moreGames.AddRange(feed.Entries.Select(entry => new MoreGameInfo(entry[0], entry[1], entry[1], entry[2], entry[3])));
        if (!feed.Whole || moreGames.Count == 0) yield break;

        if (LinkKey() == "linkAd") World.Log("fhh  " + moreGames[0].link);
        Run(GetGameSpr(moreGames[0].potImg));
    }

    public IEnumerable<Wait> GetGameSpr(string address)
    {
        if (!Feeds.IsWebAddress(address))
        {
            World.Log($"Not a web address: {address}");
            yield break;
        }
        // Read, shrunk to the largest place that shows it, and encoded for keeping, all off the main loop.
        var picture = World.Web.GetPicture(address, this, ShownSize, PromoPicture.Of);
        www = picture;
        yield return www.Done;
        if (picture.Value is not { Photo: var sprite } promoted)
        {
            World.Log("Error");
            Run(waitForAds());
            yield break;
        }
        // The link is kept with the picture, not before it: until its picture has come, a place shows the picture it kept
        // last, and its store button must still open that picture's game.
        if (LinkKey() is { } key) Preferences.Set(key, moreGames[0].link);
        if (adPanelCtrl is null) yield break;
        adPanelCtrl.LoadGameSpr(sprite, promoted.Kept);
        if (BigAdImage is null) yield break;
        (BigAdImage.Picture, BigAdImage.Colour) = (sprite, Colour.White);
        if (Owner.Name != "AdPanelPBBig" || BigAdImage.Owner.Parent is not { } frame) yield break;
        frame.Find<Sprite>()?.Colour = Colour.White;
        if (frame.Children.Count > 1) frame[1].Show();
    }

    /// <summary>The largest box, in pixels, that the picture is fitted into; none if a place shows it at its own size.</summary>
    Vec? ShownSize => (adPanelCtrl?.gameImg?.FitInto, BigAdImage?.FitInto) switch
    {
        ({ } panel, { } big) => new Vec(Math.Max(panel.X, big.X), Math.Max(panel.Y, big.Y)),
        ({ } panel, null) when BigAdImage is null => panel,
        (null, { } big) when adPanelCtrl?.gameImg is null => big,
        _ => null,
    };

    public IEnumerable<Wait> waitForAds()
    {
        yield return Wait.Seconds(3);
        Run(DownloadAndSaveXML());
    }

    public void Cross() => Clock.Scale = 1;

    protected override void Created() => Run(DownloadAndSaveXML());

    /// <summary>The key under which the link is kept, picked by the name of the big picture; none without one.</summary>
    string? LinkKey() => BigAdImage?.Owner.Name switch
    {
        "GameBG" => "linkAd3",
        "AdPanelBIg7" => "linkAd7",
        "ExitGameBG5" => "linkAd",
        // The boutique's icon and a room's closing square show the icon's game, which is not the house ad's.
        AdPanelControl.IconPicture => AdPanelControl.IconLink,
        _ => null,
    };
}
