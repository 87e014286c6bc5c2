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
        www = World.Web.GetText(Owner.Name switch
        {
            "AdPanelPBBig" => urlXML2,
            "AdPanelpBigExit" => urlXML1,
            _ => urlXML,
        }, this);
        yield return www.Done;
        if (www.Error is not null)
        {
            World.Log("Error");
            Run(waitForAds());
            yield break;
        }
        if (Feeds.Entries(www.Text, "//data/game2") is not { } entries || Layout(Owner.Name) is not var (name, picture, link, flag))
            yield break;
        foreach (System.Xml.XmlNode entry in entries)
        {
            if ((Feeds.Child(entry, name), Feeds.Child(entry, picture), Feeds.Child(entry, link), Feeds.Child(entry, flag))
                is not ({ } gameName, { } address, { } store, { } shown))
                yield break;
            moreGames.Add(new MoreGameInfo(gameName, address, address, store, shown));
        }
        if (moreGames.Count == 0) yield break;

        if (BigAdImage is not null && LinkKey(BigAdImage.Owner.Name) is { } key)
        {
            Preferences.Set(key, moreGames[0].link);
            if (key == "linkAd") World.Log("fhh  " + moreGames[0].link);
        }
        Run(GetGameSpr(moreGames[0].potImg));
    }

    public IEnumerable<Wait> GetGameSpr(string address)
    {
        if (!Feeds.IsWebAddress(address))
        {
            World.Log($"Not a web address: {address}");
            yield break;
        }
        www = World.Web.GetPicture(address, this);
        yield return www.Done;
        if (www.Photo is not { } sprite)
        {
            World.Log("Error");
            Run(waitForAds());
            yield break;
        }
        if (adPanelCtrl is null) yield break;
        adPanelCtrl.LoadGameSpr(sprite);
        if (BigAdImage is null) yield break;
        (BigAdImage.Picture, BigAdImage.Colour) = (sprite, Colour.White);
        if (Owner.Name != "AdPanelPBBig" || BigAdImage.Owner.Parent is not { } frame) yield break;
        frame.Find<Sprite>()?.Colour = Colour.White;
        if (frame.Children.Count > 1) frame[1].Show();
    }

    public IEnumerable<Wait> waitForAds()
    {
        yield return Wait.Seconds(3);
        Run(DownloadAndSaveXML());
    }

    public void Cross() => Clock.Scale = 1;

    protected override void Created() => Run(DownloadAndSaveXML());

    static string? LinkKey(string image) => image switch
    {
        "GameBG" => "linkAd3",
        "AdPanelBIg7" => "linkAd7",
        "ExitGameBG5" => "linkAd",
        _ => null,
    };
}
