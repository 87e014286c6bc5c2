namespace SparkleStreet.Game.Ads;

/// <summary>Reads the more-games feed once, on its first frame, and fetches each game's thumbnail. Nothing is retried.</summary>
public sealed class XMLLoader : Component
{
    public MoreGameControl? moregameCtrl;
    public readonly List<MoreGameInfo1> moreGames1 = [];
    public string urlXML1 = "";

    public IEnumerable<Wait> DownloadAndSaveXML1()
    {
        var www = World.Web.GetText(urlXML1, this);
        yield return www.Done;
        if (www.Error is not null)
        {
            World.Log("Error");
            yield break;
        }
        if (Feeds.Entries(www.Text, "//data/game") is not { } entries) yield break;
        foreach (System.Xml.XmlNode entry in entries)
        {
            if ((Feeds.Child(entry, 0), Feeds.Child(entry, 1), Feeds.Child(entry, 2)) is not ({ } name, { } img, { } link)) yield break;
            moreGames1.Add(new MoreGameInfo1(name, img, link));
        }
        LoadSmallSprs();
    }

    public void LoadSmallSprs()
    {
        for (var i = 0; i < moreGames1.Count; i++) Run(GetSmallSpr(i, moreGames1[i].img));
    }

    public IEnumerable<Wait> GetSmallSpr(int index, string address)
    {
        if (!Feeds.IsWebAddress(address))
        {
            World.Log($"Not a web address: {address}");
            yield break;
        }
        var www = World.Web.GetPicture(address, this);
        yield return www.Done;
        if (www.Photo is { } sprite) moregameCtrl?.LoadSmallSpr(index, sprite);
        else World.Log("Error");
    }

    protected override void Started()
    {
        urlXML1 = Settings.Current.OnContentSite("/mobileGameAd2.xml");
        Run(DownloadAndSaveXML1());
    }
}
