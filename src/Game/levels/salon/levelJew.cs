namespace SparkleStreet.Game.Levels.Salon;

/// <summary>Trying jewellery on one model.</summary>
public sealed class levelJew(ShellParts shell, TabGridParts grids) : TabGridLevel(shell, grids)
{
    /// <summary>The tab whose items are worn in pairs; the second of a pair is its layer's first child.</summary>
    const int PairTab = 1;

    public required SceneObject gridBtns;

    public static levelJew? instance => World.Current.Published<levelJew>();
    public static levelJew? Instance => instance;

    public void Next() => LoadScene("level3");

    public void home() => LoadScene("Selection1");

    protected override void Created()
    {
        base.Created();
        AskForInterstitial();
        gridBtns.Show();
        PlayScrollIntro();
    }

    protected override void PutOn(int item)
    {
        if (Banks.ElementAtOrDefault(GridNumber) is not { } bank) return;
        deco[GridNumber].Sprite.Picture = bank[item];
        if (GridNumber == PairTab) deco[PairTab][0].Sprite.Picture = bank[item];
    }
}
