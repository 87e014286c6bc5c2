/*
 * Leads two girls through a fixed shopping list, one item at a time. popUpIn shows the wanted item
 * and enables it, its press reaches itemPutInTraliFun, and itemPutInTrali moves it to the trolley,
 * raises itemCount and chooses what follows: the next item, a pan along the aisle, the change of
 * girls or the checkout. itemCount is the index into both itemDrag and traliItem, so the two must
 * keep the same order.
 */
namespace SparkleStreet.Game.Levels.Salon;

/// <summary>The supermarket: two girls fill a trolley along the aisle, then pay at the checkout.</summary>
public sealed partial class levelShopping(ShellParts shell) : ToolLevel(shell)
{
    /// <summary>
    /// The first girl buys items 0 to 8 and the second 9 to 16, so itemDrag and traliItem each need
    /// 17 entries.
    /// </summary>
    const int FirstGirlsItems = 9, AllItems = 17;

    /// <summary>Where the trolley and its girl stand while they shop.</summary>
    static readonly Vec TrolleyStand = (1.43, -4.29), GirlStand = (-1.74, -3.19);

    public required SceneObject bgMove, shoppingBg, trali, popUp, popUpItem;
    public required SceneObject[] girls;

    /// <summary>Where each pan takes the aisle.</summary>
    public required Vec[] bgMovePos;

    /// <summary>The goods in buying order: on their shelves, and as they lie in the trolley.</summary>
    public required SceneObject[] itemDrag, traliItem;

    public required SoundSource itemDropSound, popSOund;
    public int itemCount, bgMovePosCount, GirlTurn;

    public static levelShopping? instance => World.Current.Published<levelShopping>();
    public static levelShopping? Instance => instance;

    public void next() => LeaveFor("level2Spa");

    public void replay() => LeaveFor("levelShopping");

    public void home() => LeaveFor("Selection2");

    /// <summary>Shopping earns no coins.</summary>
    public override void CoinMove() { }

    public void itemPutInTraliFun()
    {
        Run(itemPutInTrali());
        popUp.Get<ClipPlayer>().Play("popUpOut");
    }

    protected override void Started()
    {
        base.Started();
        Run(adLoad());
        AskForInterstitial();
    }

    static void Move(SceneObject thing, Vec to, float seconds) => thing.MoveTo(to, seconds, Ease.InCubic);

    IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.1f);
        Run(girlCome1());
    }

    /// <summary>
    /// Each wait covers the move before it, 2.5 seconds for the background and 2.9 for a walk of
    /// 2.8, so the first item is asked for only when the girl stands still.
    /// </summary>
    IEnumerable<Wait> girlCome1()
    {
        GirlTurn++;
        Move(bgMove, (13.8, 0), 2.5f);
        yield return Wait.Seconds(2.5f);
        PushTrolley(girls[0], TrolleyStand, GirlStand, 2.8f);
        yield return Wait.Seconds(2.9f);
        Run(popUpIn());
    }

    /// <summary>
    /// Touch is given to the wanted item alone, and only after the pop-up has had its 0.9 seconds,
    /// so that the press which follows belongs to itemDrag[itemCount].
    /// </summary>
    IEnumerable<Wait> popUpIn()
    {
        yield return Wait.Seconds(0.1f);
        var wanted = itemDrag[itemCount];
        popUpItem.Sprite.Picture = wanted.Sprite.Picture;
        popUp.Get<ClipPlayer>().Play("popUpIn");
        popUpItem.Get<HeartBeatAnimationEffect>().Enabled = true;
        popSOund.Play();
        yield return Wait.Seconds(0.9f);
        wanted.Touchable = wanted.Get<HeartBeatAnimationEffect>().Enabled = true;
    }

    IEnumerable<Wait> itemPutInTrali()
    {
        // Both are taken before the waits and before itemCount moves on. The lock below keeps a
        // second press from counting the item twice.
        var (taken, bought) = (itemDrag[itemCount], traliItem[itemCount]);
        handIndi.Hide();
        taken.Lock();
        taken.Get<HeartBeatAnimationEffect>().Enabled = false;
        taken.Hide();
        bought.Show();
        Move(bought, bought.Position + (0, 1), 0.4f);
        yield return Wait.Seconds(0.4f);

        // Reckoned from the raised position: up 1 and then down 2 leaves the item 1 below where it
        // was placed in the scene.
        Move(bought, bought.Position - (0, 2), 0.4f);
        itemDropSound.Play();
        yield return Wait.Seconds(0.8f);

        trali.Shake((0, 0.1), 0.4f);
        yield return Wait.Seconds(0.3f);

        SuccessBurst();
        if (++itemCount % 2 == 0) CoinMove();
        // itemCount is now the number bought. After the fourth item it is 4, which fits no special
        // case, so popUpIn asks for itemDrag[4]. At 9 no pan is listed because ChangeGirl runs one
        // itself.
        Run(itemCount switch
        {
            3 or 6 or 12 or 15 => Pan(),
            FirstGirlsItems => ChangeGirl(),
            AllItems => tableCome(),
            _ => popUpIn(),
        });
    }

    IEnumerable<Wait> ChangeGirl()
    {
        yield return Wait.Seconds(2.5f);
        PushTrolley(girls[0], (31.43, -4.29), (28.26, -3.19), 2.8f);
        yield return Wait.Seconds(1.5f);

        girls[0].Hide();
        girls[1].Show();
        // Both girls use the same trolley, so the first girl's nine goods are hidden and it is set
        // down on the left before the second girl pushes it in.
        traliItem[..FirstGirlsItems].HideAll();
        (trali.Position, girls[1].Position) = ((-7.5, -4.48), (-11.21, -3.27));
        PushTrolley(girls[1], TrolleyStand, GirlStand, 2);
        yield return Wait.Seconds(2);
        Run(Pan());
    }

    /// <summary>
    /// Runs after items 3, 6, 9, 12 and 15, so bgMovePos needs five entries, used in order from 0
    /// to 4.
    /// </summary>
    IEnumerable<Wait> Pan()
    {
        Move(shoppingBg, bgMovePos[bgMovePosCount], 2.5f);
        yield return Wait.Seconds(3);
        bgMovePosCount++;
        Run(popUpIn());
    }

    /// <summary>
    /// These are two separate moves with the same time and easing, so the pair stays together only
    /// if its gap is the same at both ends. TrolleyStand and GirlStand lie 3.17 apart across, as do
    /// 31.43 and 28.26 where the first girl leaves.
    /// </summary>
    void PushTrolley(SceneObject girl, Vec trolleyTo, Vec girlTo, float seconds)
    {
        Move(trali, trolleyTo, seconds);
        Move(girl, girlTo, seconds);
    }
}
