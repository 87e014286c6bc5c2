namespace SparkleStreet.Game.Levels.NailsDressUp;

// The close-up's five design layers. A layer shows its design outside its mask points, which are the children of its child 1;
// its child 0 keeps the design last completed.
public sealed partial class Level2Manager
{
    const int ColourLayer = 0, PatternLayer = 1, RainbowLayer = 2, StoneLayer = 3, RingLayer = 4;

    /// <summary>Colour and rainbow both cover the whole nail, so the open one of the two is drawn over the other.</summary>
    const int OpenOrder = 4, CoveredOrder = 2;

    const int SparePoints = 3;

    /// <summary>The name that the parent of each layer's items has.</summary>
    static readonly string[] ItemParents = ["NailColor", "NailPattern", "NailRainbow", "NailStone", "fingerring"];

    public Sprite finger = null!;
    public SceneObject[] DecoGrids = [];

    /// <summary>Its child 0 is the tip.</summary>
    public SceneObject MaskingTool = null!;

    public Picture[] NailToolSprites = [], StonesSprites = [], RingSprites = [];

    /// <summary>A bank for each nail shape.</summary>
    public Picture[] ColorSprites = [], ColorSprites2 = [], ColorSprites3 = [], ColorSprites4 = [], ColorSprites5 = [],
        ColorSprites6 = [], PatternSprites = [], PatternSprites2 = [], PatternSprites3 = [], PatternSprites4 = [],
        PatternSprites5 = [], PatternSprites6 = [], RainbowSprites = [], RainbowSprites2 = [], RainbowSprites3 = [],
        RainbowSprites4 = [], RainbowSprites5 = [], RainbowSprites6 = [];

    int currentGrid, limit;

    SceneObject OpenLayer => finger.Owner[currentGrid];

    public void SelectDecoGrid()
    {
        currentGrid = Choose();
        SendDesignGridsAway();
        DecoGrids[currentGrid].MoveToLocal((0, 177), 1);
        sr = DecoGrids[currentGrid].Get<ScrollView>();
        foreach (var layer in finger.Owner.Children) layer.Sprite.Enabled = Points(layer).Active = layer == OpenLayer;
        Cover(Points(OpenLayer));
        limit = Points(OpenLayer).Children.Count;
        RaiseOpenLayer();
    }

    public void ChangeColor()
    {
        BeginDesign(ColourLayer, Designs(ColourLayer));
        MaskingTool.Sprite.Picture = NailToolSprites[decoNUmber];
    }

    public void ChangePatter() => BeginDesign(PatternLayer, World.Scene.Name == SecondSet ? PatternSprites : Designs(PatternLayer));

    public void ChangeRainbow() => BeginDesign(RainbowLayer, Designs(RainbowLayer));

    public void Changestone() => BeginDesign(StoneLayer, StonesSprites);

    public void ChangeRing() => BeginDesign(RingLayer, RingSprites);

    public void StyleMaskCollider2(SceneObject collision)
    {
        collision.Masks = false;
        if (!CountPoint(needed: limit - SparePoints)) return;

        MaskingTool[0].Touchable = false;
        ResetLayers();
        MaskingTool.MoveToLocal((-12.35, -1), Slide);
        MaskingTool.Lock();
        Run(ResetSprayTool());
    }

    public void ResetLayers()
    {
        var copy = Committed(OpenLayer);
        (copy.Sprite.Picture, copy.Sprite.Enabled, copy.Order) = (OpenLayer.Sprite.Picture, true, OpenLayer.Order - 1);
        Cover(Points(OpenLayer));
        if (RaiseOpenLayer() is { } covered) Committed(covered).Order = CoveredOrder - 1;
    }

    static SceneObject Committed(SceneObject layer) => layer[0];

    static SceneObject Points(SceneObject layer) => layer[1];

    static void Cover(SceneObject points)
    {
        foreach (var point in points.Children) point.Masks = point.Touchable = true;
    }

    /// <summary>A layer's designs for the chosen nail shape.</summary>
    Picture[] Designs(int layer)
    {
        Picture[][] banks = layer switch
        {
            ColourLayer => [ColorSprites, ColorSprites2, ColorSprites3, ColorSprites4, ColorSprites5, ColorSprites6],
            PatternLayer => [PatternSprites, PatternSprites2, PatternSprites3, PatternSprites4, PatternSprites5, PatternSprites6],
            RainbowLayer => [RainbowSprites, RainbowSprites2, RainbowSprites3, RainbowSprites4, RainbowSprites5, RainbowSprites6],
            StoneLayer => [StonesSprites],
            _ => [RingSprites],
        };
        return banks.ElementAtOrDefault(NailNumber) ?? banks[0];
    }

    void BeginDesign(int layer, Picture[] designs)
    {
        decoNUmber = Choose();
        if (PressedButton.Parent!.Name == ItemParents[layer]) finger.Owner[layer].Sprite.Picture = designs[decoNUmber];
        StyleMaskCounter = 0;
        Cover(Points(OpenLayer));
        MaskingTool.MoveToLocal((-2.35, -1), Slide);
        Arm(MaskingTool);
    }

    void ClearLayers(Picture plainNail)
    {
        var colour = finger.Owner[ColourLayer];
        colour.Sprite.Picture = Committed(colour).Sprite.Picture = plainNail;
        foreach (var layer in finger.Owner.Children.Skip(1))
        {
            layer.Sprite.Enabled = Committed(layer).Sprite.Enabled = false;
            Committed(layer).Sprite.Picture = null;
        }
    }

    void SendDesignGridsAway()
    {
        foreach (var grid in DecoGrids) grid.MoveToLocal((0, -570), 1);
    }

    /// <summary>If the open layer is the colour or the rainbow, puts it over the other one and gives that other.</summary>
    SceneObject? RaiseOpenLayer()
    {
        if (currentGrid is not (ColourLayer or RainbowLayer)) return null;
        var other = finger.Owner[currentGrid == ColourLayer ? RainbowLayer : ColourLayer];
        (OpenLayer.Order, other.Order) = (OpenOrder, CoveredOrder);
        return other;
    }

    // The count is left alone: the completion cleared it, so any points by now belong to the next design.
    IEnumerable<Wait> ResetSprayTool()
    {
        yield return Wait.Seconds(1);
        done2.Show();
        yield return Wait.Seconds(1);
        Arm(MaskingTool);
    }
}
