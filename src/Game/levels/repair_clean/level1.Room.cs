namespace SparkleStreet.Game.Levels.RepairClean;

// The room: litter into the basket, things into their places, then puddles, dust and webs.
public sealed partial class level1
{
    const int ItemsEachHalf = 5, SpotsEachTool = 3;
    static readonly Vec ToolReady = (0.01, -4.13);

    public required SceneObject girl, table, basket, wiper, brushDust, brushSpider;

    /// <summary>The litter, each piece named by its index, and the pictures of it that fall into the basket.</summary>
    public required SceneObject[] itemF, itemsBin;

    /// <summary>The things that are out of place, each named by its index, and their places.</summary>
    public required SceneObject[] itemP, itemsShadow;

    public required SceneObject[] waterFloor, dustFloor, spider;
    public required Particles waterBubblesF, spiderParticle;
    public required SoundSource itemDropSound2;

    /// <summary>The index of the item that was pressed last.</summary>
    public int itemCount;

    /// <summary>How much of the litter, or later of the things, has been put away.</summary>
    public int itemDropCount;

    /// <summary>The spot that the present cleaning tool is to clean.</summary>
    public int toolCount;

    RubStep[] Wiping => field ??=
        Spots(wiper, waterFloor, 0.02f, waterBubblesF, new((-0.13, -10.78), 0.3f), wiperCome, brushDustCome);

    RubStep[] Sweeping => field ??=
        Spots(brushDust, dustFloor, 0.03f, dustParticle, new((-0.13, -11.02), 0.7f), brushDustCome, brushSpiderCome);

    RubStep[] Unwebbing => field ??=
        Spots(brushSpider, spider, 0.03f, spiderParticle, new((0.62, -11.39), 0.7f), brushSpiderCome, levelUpCal);

    public void itemPlaceFun2()
    {
        Run(itemPlace2());
        itemF.SetTouchable(false);
    }

    public void itemPlaceFun(SceneObject obj, SceneObject collision) => Run(itemPlace(obj, collision));

    public void waterRub() => Advance(Wiping[toolCount]);

    public void dustRub() => Advance(Sweeping[toolCount]);

    public void spiderRub() => Advance(Unwebbing[toolCount]);

    IEnumerable<Wait> cleaningWorking()
    {
        girl.Hide();
        table.Hide();
        itemF.ShowAll();
        itemP.Take(itemF.Length).ShowAll();
        yield return Wait.Seconds(0.5f);
        Run(basketCome());
    }

    IEnumerable<Wait> basketCome()
    {
        yield return Wait.Seconds(0.1f);
        basket.MoveTo((1.74, -5.18), 0.5f);
        itemF.ShowAll();
        Offer(itemF);
    }

    IEnumerable<Wait> itemPlace2()
    {
        var (litter, falling) = (itemF[itemCount], itemsBin[itemCount]);
        basket.Touchable = false;
        litter.Lock();
        litter.Hide();
        falling.Show();
        falling.Sprite.Enabled = true;

        // Local moves keep it with the basket, which may still be sliding in.
        falling.MoveToLocal(falling.LocalPosition + (0, 0.8), 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);
        falling.MoveToLocal(falling.LocalPosition - (0, 1.9), 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);
        basket.Shake((0, 0.13), 0.4f);
        yield return Wait.Seconds(0.4f);

        var wasLast = CountPutAway(itemDropSound);
        itemF.SetTouchable(!wasLast);
        if (!wasLast) yield break;
        completion.Play();
        Run(basketGo());
    }

    IEnumerable<Wait> basketGo()
    {
        basket.MoveTo((1.74, -15.97), 0.5f);
        yield return Wait.Seconds(1);
        Run(itemsPlaceBlinkCome());
    }

    IEnumerable<Wait> itemsPlaceBlinkCome()
    {
        yield return Wait.Seconds(0.1f);
        Offer(itemP);
    }

    IEnumerable<Wait> itemPlace(SceneObject obj, SceneObject collision)
    {
        collision.Touchable = false;
        obj.Lock();
        obj.Sprite.Enabled = true;
        obj.MoveTo(collision.Position, 0.6f, Ease.InCubic);
        obj.TurnTo(0, 0.6f, Ease.InCubic);
        yield return Wait.Seconds(0.6f);
        obj.Hide();
        collision.Show();
        collision.Sprite.Colour = Colour.White;
        if (CountPutAway(itemDropSound2)) Run(wiperCome());
    }

    void Offer(SceneObject[] items)
    {
        foreach (var item in items) item.Touchable = item.Pulsing = true;
        itemCount = itemDropCount = 0;
    }

    /// <summary>Cheers one more item, and says whether it ended its half of the tidying.</summary>
    bool CountPutAway(SoundSource sound)
    {
        Dice.Pick(explosion).Play();
        sound.Play();
        if (++itemDropCount < ItemsEachHalf) return false;
        itemCount = itemDropCount = 0;
        return true;
    }

    IEnumerable<Wait> wiperCome() => ReadyForSpot(wiper, firstWait: 0.9f, wait: 0.7f);

    IEnumerable<Wait> brushDustCome() => ReadyForSpot(brushDust, firstWait: 0.9f, wait: 0.5f);

    IEnumerable<Wait> brushSpiderCome() => ReadyForSpot(brushSpider, firstWait: 0.5f, wait: 0.5f);

    IEnumerable<Wait> ReadyForSpot(SceneObject tool, float firstWait, float wait)
    {
        if (toolCount == 0)
        {
            yield return Wait.Seconds(firstWait);
            tool.MoveToLocal(ToolReady, 0.7f);
        }
        yield return Wait.Seconds(wait);
        Arm(tool);
    }

    /// <summary>A cleaning tool's step for each of its spots; after the last it leaves.</summary>
    RubStep[] Spots(SceneObject tool, SceneObject[] spots, float rate, Particles effect, Parking leaving,
        Func<IEnumerable<Wait>> again, Func<IEnumerable<Wait>> then) =>
    [
        .. spots.Take(SpotsEachTool).Select((spot, index) => new RubStep(tool, spot, rate)
        {
            Tip = tool[0],
            Sound = rubSound,
            Effect = effect,
            Fades = [spot],
            Parking = index < SpotsEachTool - 1 ? new(ToolReady, 0.7f) : leaving,
            Finally = () => toolCount = (index + 1) % SpotsEachTool,
            Next = index < SpotsEachTool - 1 ? again : then,
        }),
    ];
}
