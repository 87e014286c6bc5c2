/*
 * Keeps a strip of thumbnails and which half of it is in view. XMLLoader hands over pictures by
 * their place in the feed, and a tap looks up the same place in that loader's list for its link.
 * The two group methods share one flag and slide the strip opposite ways.
 */
namespace SparkleStreet.Game.Ads;

/// <summary>The more-games panel: thumbnails in two groups that the strip slides between, and a link behind each.</summary>
public sealed class MoreGameControl : Component
{
    const float SlideSeconds = 0.7f;

    public XMLLoader? xmlldr;
    public Sprite[] smallImgs = [], bigImgs = [];
    public SceneObject[] loadObjs = [];
    public SceneObject? content, startPos, endPos, dot;
    public Picture[] dotSprs = [];
    public bool isRightGroupVisible;

    public void LoadSmallSpr(int index, Picture sprite)
    {
        // The loadObjs need an entry for each of smallImgs, whose length is the one checked.
        if (index >= smallImgs.Length) return;
        smallImgs[index].Picture = sprite;
        loadObjs[index].Hide();
    }

    public void LoadBigSpr(int index, Picture sprite) => bigImgs[index].Picture = sprite;

    public void ShowMoreGame(int n)
    {
        // Until the feed is in, or past its end, there is no entry and nothing opens.
        if (xmlldr?.moreGames1.ElementAtOrDefault(n) is { } game) Feeds.Open(World, game.link);
    }

    public void ShowRightGroup()
    {
        if (isRightGroupVisible) return;
        isRightGroupVisible = true;
        Slide(1, startPos, endPos);
    }

    public void ShowLeftGroup()
    {
        if (!isRightGroupVisible) return;
        isRightGroupVisible = false;
        Slide(0, endPos, startPos);
    }

    protected override void Started() => dot?.SetSprite(dotSprs[0], 100, true);

    void Slide(int group, SceneObject? from, SceneObject? to)
    {
        dot?.SetSprite(dotSprs[group], 100, true);
        // Without the strip or either end point, only the dot changes.
        if (content is not null && from is not null && to is not null) content.moveTo(from, to, SlideSeconds);
    }
}
