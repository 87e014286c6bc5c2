namespace SparkleStreet.Game.Ads;

/// <summary>Reads the more-games feed once, on its first frame, and fetches each game's thumbnail. Nothing is retried.</summary>
public sealed class XMLLoader : Component
{
    public MoreGameControl? moregameCtrl;
    public readonly List<MoreGameInfo1> moreGames1 = [];
    public string urlXML1 = "";

    public IEnumerable<Wait> DownloadAndSaveXML1()
    {
        var www = World.Web.GetText(urlXML1, this, text => Feeds.Read(text, "data", "game", [0, 1, 2]));
        yield return www.Done;
        if (www.Error is not null)
        {
            World.Log("Error");
            yield break;
        }
        if (www.Value is not { } feed) yield break;
        moreGames1.AddRange(feed.Entries.Select(entry => new MoreGameInfo1(entry[0], entry[1], entry[2])));
        if (feed.Whole) LoadSmallSprs();
    }

    /// <summary>Only as many thumbnails as the panel has slots for: the others would be fetched and decoded for nothing.</summary>
    public void LoadSmallSprs()
    {
        var slots = moregameCtrl?.smallImgs.Length ?? 0;
        for (var i = 0; i < Math.Min(moreGames1.Count, slots); i++) Run(GetSmallSpr(i, moreGames1[i].img));
    }

    public IEnumerable<Wait> GetSmallSpr(int index, string address)
    {
        if (!Feeds.IsWebAddress(address))
        {
            World.Log($"Not a web address: {address}");
            yield break;
        }
        var shown = moregameCtrl?.smallImgs.ElementAtOrDefault(index)?.FitInto;
        var www = World.Web.GetPicture(address, this, shown, photo => photo);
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
