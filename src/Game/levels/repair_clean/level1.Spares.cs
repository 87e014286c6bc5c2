/*
 * Offers side entrances to the repair chain, whose public coroutines have the form that FirstStep
 * takes. The nail and hammer lead to the shoe polisher, and the second pliers to the crown's
 * sponge. The second polisher and the cabinet sponge both end at the decorating grid. They use the
 * main stages' objects and fields, such as dustCrown, shoes and plasTurn2, so a change there
 * reaches these chains too.
 */
namespace SparkleStreet.Game.Levels.RepairClean;

// Short chains that no step leads to. A scene that shows their things can enter them, and each ends by joining the main chain.
public sealed partial class level1
{
    public required SceneObject nail, nailShadow, hammer;
    public required SceneObject plas2, plasCollider2, basket2, shiner2;
    public required SceneObject sponge, dustCabnet;

    /// <summary>
    /// Arming brings the basket in and readies the pliers; Next is the crown's own sponge, where
    /// this chain joins the main one.
    /// </summary>
    Plucking CrownPliers => field ??= new(plas2, plasCollider2, basket2)
    {
        Jaws = (-1.7, 0.36),
        OverBasket = (4.47, 8.66),
        Tipped = 115,
        OrderInBasket = 31,
        OrderAfterwards = 60,
        BasketOut = (12.7, -1.61),
        Arming = plasBlink2,
        Next = spongeCome2,
    };

    RubStep PolishingCrown => field ??= new(shiner2, dustCrown, Rate: 0.02f)
    {
        Sound = spraySound,
        EffectsInPlace = [shineParticle, shiner2[0].Particles],
        Reveals = [crown2],
        Parking = Parking.InSlot(seconds: 0.4f, scale: 0.2f, Ease.InCubic, rotation: 18, order: 60),
        Next = shinerDone2,
    };

    /// <summary>
    /// The dust is hidden outright in Finally, after the rubbing has faded it.
    /// </summary>
    RubStep WipingCabinet => field ??= new(sponge, dustCabnet, Rate: 0.01f)
    {
        Sound = rubSound,
        EffectsInPlace = [bubbles],
        Fades = [dustCabnet],
        Parking = new((0.06, -10.22), 0.7f),
        Finally = dustCabnet.Hide,
        Next = decGridCome,
    };

    public IEnumerable<Wait> nailBlink() => ArmAfter(1, nail);

    public void nailPlaceFun() => Run(nailPlace());

    public void hammerMoveFun() => Run(hammerMove());

    public IEnumerable<Wait> plasBlink2()
    {
        yield return Wait.Seconds(0.1f);
        basket2.MoveToLocal(BasketIn, 0.5f);
        Arm(plas2, withRays: true);
    }

    public void pickItemFun2(SceneObject itemPick)
    {
        // A contact counts only while the pliers are empty, so brushing a second thing with one
        // already held does nothing.
        if (CrownPliers.IsEmpty) Run(pickItem2(itemPick));
    }

    public void putInBasketFun2(SceneObject itemPick) => Run(putInBasket2(itemPick));

    public IEnumerable<Wait> shinerBlink2() => ArmAfter(1, shiner2);

    public void shinerRub2() => Advance(PolishingCrown);

    public IEnumerable<Wait> spongeCome()
    {
        yield return Wait.Seconds(1);
        sponge.MoveToLocal((0.06, 0.22), 0.7f);
        sponge.Show();
        Arm(sponge);
    }

    public void spongeRub() => Advance(WipingCabinet);

    IEnumerable<Wait> nailPlace() => PushIn(nail, nailShadow, hammerBlink);

    IEnumerable<Wait> hammerBlink() => ArmAfter(1, hammer);

    /// <summary>
    /// The blow lasts 2.1 s in all, and the change from bent to straight comes at 1.5 s, while the
    /// sound still plays.
    /// </summary>
    IEnumerable<Wait> hammerMove()
    {
        Strike(hammer, nailShadow);
        yield return Wait.Seconds(1.5f);
        shoes[0].Rotation = 0;
        // Only the sprite is turned off, because the driven nail shown next is a child of the same
        // object.
        nailShadow.Sprite.Enabled = false;
        nailShadow[0].Show();
        yield return Wait.Seconds(0.6f);
        // The same size as the hammer's Resting pose in level1DragTool; keep the two equal.
        hammer.Scale = Vec.All(0.2f);
        hammerSound.Stop();
        SuccessBurst();
        Run(shinerBlink());
    }

    IEnumerable<Wait> pickItem2(SceneObject itemPick)
    {
        CrownPliers.Take(itemPick);
        yield return Wait.Seconds(0.4f);
        pickSound.Play();
        HandHint.At(basket2, (0, 2)).ShowWith(handIndi);
        // Set only after the 0.4 s wait, so the basket cannot take the thing before then. From
        // here level1DragTool stops matching the pliers.
        basket2.Touchable = plasTurn2 = true;
    }

    IEnumerable<Wait> putInBasket2(SceneObject itemPick) => putInBasket(CrownPliers, itemPick);

    IEnumerable<Wait> shinerDone2()
    {
        yield return Wait.Seconds(1);
        gridCrown.Hide();
        // Buttons 0 to 2 are hidden, 3 to 5 shown, and 6 onwards left alone, unlike the bag's
        // call, which runs to the end of the bar.
        OfferCategories(first: 3, end: 6);
        Run(decGridCome());
    }
}
