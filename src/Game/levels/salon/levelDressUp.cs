/*
 * Shows the chosen clothes on the model in use by swapping the pictures of her layers. deco holds
 * the layers of that model, so girlsCome must point it at the other set whenever the models change
 * places, or PutOn would dress the one who has left.
 */
namespace SparkleStreet.Game.Levels.Salon;

/// <summary>Dressing up one of two models.</summary>
public sealed class levelDressUp(ShellParts shell, TabGridParts grids) : TabGridLevel(shell, grids)
{
    /// <summary>The tab whose items come in two layers.</summary>
    const int TwoLayerTab = 4;

    public required SceneObject[] girls;

    /// <summary>The layers of each model.</summary>
    public required SceneObject[] deco1, deco2;

    public required SceneObject frontCanvas;

    public static levelDressUp? instance => World.Current.Published<levelDressUp>();
    public static levelDressUp? Instance => instance;

    protected override float TabRingScale => 0.1f;

    public void girlsCome()
    {
        SendGridsOut(0.2f);
        circle.Hide();
        deco = SwapModels(girls, on: (-0.11, -1.46), off: (8.89, -1.46), 0.7f) ? deco2 : deco1;
    }

    public void Next() => LoadScene("level5HairStyle");

    public void home() => LoadScene("Selection2");

    protected override void Created()
    {
        base.Created();
        frontCanvas.Show();
        AskForInterstitial();
    }

    /// <summary>
    /// Tabs 0 to 3 fill the layer of their own number. Tab 4 passes both tests: item 2 puts
    /// Banks[4][2] on layer 4 and decoSprites6[2] on layer 5, so deco needs six layers. A higher
    /// tab changes nothing.
    /// </summary>
    protected override void PutOn(int item)
    {
        if (GridNumber <= TwoLayerTab) deco[GridNumber].Sprite.Picture = Banks[GridNumber][item];
        if (GridNumber == TwoLayerTab) deco[GridNumber + 1].Sprite.Picture = decoSprites6[item];
    }
}
