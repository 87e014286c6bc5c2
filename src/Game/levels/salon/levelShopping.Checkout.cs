/*
 * Runs the end of the shopping, from the table's arrival to the closing panel. tableCome enables
 * the scanner, itemScan leads to moneyBlink, and moneyBlink and moneyMove then take turns, one
 * note per press, until moneyDone sends the second girl off. The spare ending starts at
 * bagItemBlink and goes through itemPutInBag to girlGo1. moneyCount and bagCount are the indexes
 * of the note and the bag in play, so they may move on only once that piece is finished.
 */
namespace SparkleStreet.Game.Levels.Salon;

// The checkout: the scan, three bank notes, and a spare ending in which a bag is handed over.
public sealed partial class levelShopping
{
    const int Notes = 3;

    public required SceneObject table, scanner, drazOpen, drazClose, moneyParent, moneyCollider, bagCollider1;
    public required SceneObject[] money;

    /// <summary>The bags as they stand on the table, and as the girl carries them.</summary>
    public required SceneObject[] bagItem, bagGirl;

    public required SoundSource completion2, scannerSound, moneyDropSound;
    public int moneyCount, bagCount;

    bool scanBegun;

    public void itemScan() => Run(itemScane2());

    public void moneyMoveFun() => Run(moneyMove());

    public void itemPutInBagFun() => Run(itemPutInBag());

    /// <summary>Enters the spare ending.</summary>
    public IEnumerable<Wait> bagItemBlink()
    {
        yield return Wait.Seconds(1);
        bagItem[bagCount].Touchable = true;
        HandHint.Playing("handIndiBag").ShowWith(handIndi);
    }

    IEnumerable<Wait> tableCome()
    {
        yield return Wait.Seconds(0.7f);
        table.Show();
        if (GirlTurn == 1) bagItem[0].Show();
        table.Get<ClipPlayer>().Play("bagCome");
        yield return Wait.Seconds(2);
        HandHint.Playing("handIndiScanner").ShowWith(handIndi);
        scanner.Touchable = true;
    }

    /// <summary>
    /// The first note can be pressed about 6.4 seconds after the scan: 0.1, 3 and 2 seconds here,
    /// then 1.3 in moneyBlink.
    /// </summary>
    IEnumerable<Wait> itemScane2()
    {
        // The scanner stays pressable for a moment, and a second scan would ask for the money twice.
        if (scanBegun) yield break;
        // Set before the first wait, because the scanner loses its touch only 0.1 seconds later
        // and a press in between must already find the flag.
        scanBegun = true;
        yield return Wait.Seconds(0.1f);

        scanner.Touchable = false;
        table.Get<ClipPlayer>().Play("scan");
        scannerSound.Play();
        yield return Wait.Seconds(3);

        scannerSound.Stop();
        yield return Wait.Seconds(2);
        SuccessBurst();
        Run(moneyBlink());
    }

    IEnumerable<Wait> moneyBlink()
    {
        yield return Wait.Seconds(1.3f);
        drazClose.Hide();
        drazOpen.Show();
        money.ShowAll();
        var note = money[moneyCount];
        note.Touchable = note.Pulsing = true;
    }

    IEnumerable<Wait> moneyMove()
    {
        // Locked before the wait, as a second press on the same note would raise moneyCount twice.
        money[moneyCount].Lock();
        moneyParent.Get<ClipPlayer>().Play($"moneyMove{moneyCount + 1}");
        moneyDropSound.Play();
        yield return Wait.Seconds(1);

        SilentBurst();
        // The clips are numbered from 1 and the notes from 0: the last note has index 2, plays
        // "moneyMove3" and brings the count to 3, which ends the payment.
        if (++moneyCount == Notes)
        {
            CoinMove();
            Run(moneyDone());
        }
        else Run(moneyBlink());
    }

    IEnumerable<Wait> moneyDone()
    {
        yield return Wait.Seconds(0.8f);
        drazOpen.Hide();
        drazClose.Show();
        money.HideAll();
        // The walk takes 2.8 seconds but the wait below only 1.5, so the ending starts while she
        // is still moving.
        PushTrolley(girls[1], (10.2, -4.48), (6.9, -3.27), 2.8f);
        yield return Wait.Seconds(1.5f);
        Run(levelUpCal());
    }

    IEnumerable<Wait> itemPutInBag()
    {
        bagItem[bagCount].Lock();
        table.Get<ClipPlayer>().Play("bagMove");
        yield return Wait.Seconds(0.9f);

        bagItem[bagCount].Hide();
        bagGirl[bagCount].Show();
        yield return Wait.Seconds(0.8f);

        SilentBurst();
        completion2.Play();
        // Compares the old count: the first bag sees 0 and goes on to girlGo1, a second sees 1 and
        // stops here, so the ending is not started again.
        if (bagCount++ > 0) yield break;
        CoinMove();
        Run(girlGo1());
    }

    IEnumerable<Wait> girlGo1()
    {
        // PushTrolley moves the trolley along with the girl, so it is hidden first and its move
        // goes unseen.
        trali.Hide();
        yield return Wait.Seconds(1.3f);
        PushTrolley(girls[0], (-12.38, -2.11), (-12.2, -0.36), 3);
        yield return Wait.Seconds(2);
        Run(levelUpCal());
    }

    /// <summary>
    /// Plays no sound of its own; itemPutInBag adds completion2 beside it.
    /// </summary>
    void SilentBurst()
    {
        Dice.Pick(explosion).Play();
        StepDone.Fire();
    }
}
